using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Engine.Scenes;

/// <summary>Marks a method whose parameters are services. It may be called more than once.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Hands the container's services to the <see cref="InjectAttribute"/> methods of new components.</summary>
public static class Injector
{
    /// <summary>Nothing is injected while there is no container.</summary>
    public static IServiceProvider? Services { get; set; }

    /// <summary>Also for a component not yet added to an object, which makes the engine learn its kind ahead.</summary>
    public static void Inject(object target)
    {
        if (Services is not { } services || target is Component { Owner: not null, IsDoomed: true })
            return;

        try
        {
            foreach (var injection in ComponentKind.Of(target.GetType()).Injections)
            {
                var arguments = injection.Borrow();
                try
                {
                    for (var i = 0; i < arguments.Length; i++)
                        arguments[i] = services.GetRequiredService(injection.Services[i]);
                    injection.Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                }
                finally
                {
                    injection.Return(arguments);
                }
            }
        }
        catch (Exception exception) when (target is Component component)
        {
            Log.Error(exception, component.Owner);
        }
    }
}
