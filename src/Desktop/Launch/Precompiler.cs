using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security;
using Torvanne.Content;

namespace Torvanne.Desktop;

/// <summary>
/// Compiles the game's methods on a worker, without running any, so that no frame has to wait for the compiler.
/// </summary>
internal static class Precompiler
{
    private const int TypeSpecTable = 0x1B000000;
    private const int MethodSpecTable = 0x2B000000;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Open unless a launch holds back the generic instances; see <see cref="Start"/>.</summary>
    private static readonly ManualResetEventSlim InstancesAllowed = new(initialState: true);

    /// <summary>Whether the generic instances wait for <see cref="ReleaseInstances"/>.</summary>
    internal static bool HoldsInstances => !InstancesAllowed.IsSet;

    /// <param name="holdsInstances">
    /// Whether the generic instances, most of the compiler's work, wait for <see cref="ReleaseInstances"/>, so that they
    /// leave the cores to the work that the first frame waits for.
    /// </param>
    public static void Start(bool holdsInstances)
    {
        if (holdsInstances)
            HoldInstances();

        Type[] oneFromEachAssembly =
            [typeof(GameLoop), typeof(Jitter2.World), typeof(Scripts.Core.GameRunner), typeof(GameContent)];
        foreach (var type in oneFromEachAssembly)
            new Thread(() => Compile(type.Assembly)) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            MethodBase[] methods = [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];
            foreach (var method in methods.Where(HasOwnCode))
            {
                if (method.ContainsGenericParameters)
                    PrepareShared(method);
                else
                    Prepare(method);
            }
        }

        InstancesAllowed.Wait();
        CompileNamedInstances(assembly.ManifestModule);
    }

    /// <summary>Lets the generic instances that <see cref="Start"/> held back be compiled.</summary>
    public static void ReleaseInstances() => InstancesAllowed.Set();

    internal static void HoldInstances() => InstancesAllowed.Reset();

    /// <summary>
    /// Compiles the generic types and methods that the code closes over value types, such as a list of structs, which
    /// no declaration shows.
    /// </summary>
    private static void CompileNamedInstances(Module module)
    {
        for (var row = 1; Resolve(module.ResolveType, TypeSpecTable | row) is var (found, type) && found; row++)
        {
            if (type is { IsGenericType: true, ContainsGenericParameters: false } && !type.IsSubclassOf(typeof(Delegate)))
            {
                MethodBase[] methods = [.. type.GetConstructors(Declared), .. type.GetMethods(Declared)];
                foreach (var method in methods.Where(method => HasOwnCode(method) && !method.ContainsGenericParameters))
                    Prepare(method);
            }
        }

        for (var row = 1; Resolve(module.ResolveMethod, MethodSpecTable | row) is var (found, method) && found; row++)
        {
            if (method is { ContainsGenericParameters: false } && HasOwnCode(method))
                Prepare(method);
        }
    }

    private static void Prepare(MethodBase method)
    {
        try
        {
            // A virtual method is skipped unless it has been given an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or VerificationException or TypeLoadException)
        {
            // Left to its first call, which reports the fault where it belongs.
        }
    }

    /// <summary>Reads one row of a metadata table; past its end, there is nothing more.</summary>
    private static (bool Found, T? Member) Resolve<T>(Func<int, T?> resolve, int token)
        where T : class
    {
        try
        {
            return (true, resolve(token));
        }
        catch (ArgumentOutOfRangeException)
        {
            return (false, null);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return (true, null);
        }
    }

    /// <summary>
    /// Generic code is compiled once for all reference types, so closing it over any class that fits compiles the code
    /// that every such use shares. Code that needs a value type is left to its first call.
    /// </summary>
    private static void PrepareShared(MethodBase method)
    {
        Type[] parameters =
            [.. method.DeclaringType!.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];
        var arguments = new RuntimeTypeHandle[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (SharedArgument(parameters[i]) is not { } argument)
                return;

            arguments[i] = argument.TypeHandle;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
        catch (Exception failure) when (failure is ArgumentException or VerificationException or TypeLoadException)
        {
            // Constraints that a plain base class does not meet.
        }
    }

    private static Type? SharedArgument(Type parameter)
    {
        if (!parameter.IsGenericParameter
            || parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint))
            return null;

        var constraints = parameter.GetGenericParameterConstraints();
        var baseClass = constraints.FirstOrDefault(constraint => constraint.IsClass);
        if (baseClass is { ContainsGenericParameters: true } || constraints.Any(constraint => constraint.IsInterface))
            return null;

        return baseClass ?? typeof(object);
    }

    private static bool HasOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
