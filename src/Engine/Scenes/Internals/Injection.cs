using System.Reflection;

namespace Torvanne.Engine.Scenes;

/// <summary>One method to inject and the services that it takes.</summary>
internal sealed class Injection(MethodInfo method, Type[] services)
{
    // Lent to one call at a time: a service made on demand may inject another component of the same type meanwhile.
    private object[]? spare = new object[services.Length];

    public MethodInfo Method => method;

    public Type[] Services => services;

    /// <summary>An array for the arguments, to be handed back with <see cref="Return"/>.</summary>
    public object[] Borrow()
    {
        var arguments = spare ?? new object[services.Length];
        spare = null;
        return arguments;
    }

    public void Return(object[] arguments)
    {
        Array.Clear(arguments);
        spare = arguments;
    }
}
