/*
 * Keeps one call list per callback and runs the one whose phase has come. Enlist puts a component
 * into each list whose flag is among its callbacks. Run works through the new starts first, then
 * through the phase's own list. Reset empties the lists.
 */
namespace Torvanne.Engine.Scenes;

/// <summary>Calls the running components, each phase in creation order.</summary>
internal static class Updates
{
    private static readonly CallList starts = new(Callback.Start);
    private static readonly CallList[] lists = [starts, new(Callback.Frame), new(Callback.LateFrame), new(Callback.Step)];

    public static void Enlist(Component component, Callback callbacks)
    {
        foreach (var list in lists)
        {
            if ((callbacks & list.Callback) != 0)
                list.Add(component);
        }
    }

    /// <summary>Starts whatever is new, and whatever that creates in turn.</summary>
    public static void RunStarts()
    {
        // A start may create components that enlist here in turn, so one pass may not be enough.
        while (starts.HasNewcomers)
            starts.Run(once: true);
    }

    public static void Run(Callback callback)
    {
        RunStarts();
        foreach (var list in lists)
        {
            if (list.Callback == callback)
                list.Run(once: false);
        }
    }

    public static void Reset()
    {
        foreach (var list in lists)
            list.Clear();
    }
}
