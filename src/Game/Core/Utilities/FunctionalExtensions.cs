/*
 * Runs an action on a value and returns that same value, so set-up calls can be chained.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Lets a set-up step stand inside an expression.</summary>
public static class FunctionalExtensions
{
    public static T With<T>(this T subject, Action<T> action) => subject.WithIf(action, condition: true);

    public static T WithIf<T>(this T subject, Action<T> action, bool condition)
    {
        // A struct reaches the action by value, so changes to its fields there do not show in the
        // returned one.
        if (condition)
            action(subject);
        return subject;
    }

    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);
}
