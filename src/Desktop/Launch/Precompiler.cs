using System.Reflection;
using System.Runtime.CompilerServices;
using Torvanne.Content;

namespace Torvanne.Desktop;

/// <summary>
/// Compiles the game's methods on a worker, without running any, so that no frame has to wait for the compiler.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start()
    {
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
                // A virtual method is skipped unless it has been given an entry point.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool HasOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
