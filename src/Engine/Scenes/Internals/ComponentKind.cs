/*
 * Reflects over a type once and caches the result, so later lookups are one dictionary read.
 * Component takes its update flags from here when it enlists, and Injector takes the methods to
 * invoke.
 */
using System.Reflection;

namespace Torvanne.Engine.Scenes;

/// <summary>What is looked up once per component type: the updates it overrides and the methods to inject.</summary>
internal sealed class ComponentKind
{
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ComponentKind> kinds = [];

    private ComponentKind(Type type)
    {
        // Stops below Component, whose own empty callbacks would otherwise flag every type for
        // every update.
        for (var level = type; level is not null && level != typeof(Component) && level != typeof(object); level = level.BaseType)
        {
            foreach (var method in level.GetMethods(OwnMembers))
            {
                Updates |= UpdateOverriddenBy(method);
                // The walk runs from derived to base, so inserting at the front leaves base
                // methods first.
                if (method.IsDefined(typeof(InjectAttribute), inherit: false))
                    Injections.Insert(0, new(method, [.. method.GetParameters().Select(parameter => parameter.ParameterType)]));
            }
        }
    }

    public Callback Updates { get; }

    /// <summary>Those of base classes come first.</summary>
    public List<Injection> Injections { get; } = [];

    public static ComponentKind Of(Type type) => kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = new(type);

    /// <summary>
    /// Goes by name alone: declaring OnFrame yields Frame, whatever its parameters.
    /// </summary>
    private static Callback UpdateOverriddenBy(MethodInfo method) => method.Name switch
    {
        "OnFrame" => Callback.Frame,
        "OnLateFrame" => Callback.LateFrame,
        "OnStep" => Callback.Step,
        _ => Callback.None,
    };
}
