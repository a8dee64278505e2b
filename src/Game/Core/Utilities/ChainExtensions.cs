namespace Torvanne.Old.Chaining;

/// <summary>The older name of <see cref="FunctionalExtensions.With"/>, in a namespace of its own lest they clash.</summary>
public static class ChainExtensions
{
    public static T With<T>(this T subject, Action<T> action) => FunctionalExtensions.With(subject, action);
}
