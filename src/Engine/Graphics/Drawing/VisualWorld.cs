using System.Runtime.InteropServices;

namespace Torvanne.Engine.Graphics;

/// <summary>Keeps the running visuals and tells their listeners when the camera gains or loses sight of them.</summary>
internal static class VisualWorld
{
    // A race's road, scenery and traffic come to about a thousand visuals as the road is built ahead; growing the list
    // in the middle of a race would allocate.
    private const int UsualVisuals = 2048;

    private static readonly List<Visual> Visuals = new(UsualVisuals);
    private static readonly List<Visual> Newcomers = [];

    // Only the few visuals that have a listener are tested every frame. A race's traffic has some dozens of them; growing
    // the list while cars come and go would allocate.
    private const int UsualWatched = 256;

    private static readonly List<(Visual Visual, bool WasVisible)> Watched = new(UsualWatched);

    public static ReadOnlySpan<Visual> Running => CollectionsMarshal.AsSpan(Visuals);

    public static void Add(Visual visual)
    {
        visual.Slot = Visuals.Count;
        Visuals.Add(visual);
        Newcomers.Add(visual);
    }

    public static void Remove(Visual visual)
    {
        if (visual.Slot >= Visuals.Count || Visuals[visual.Slot] != visual)
            return;

        var last = Visuals[^1];
        last.Slot = visual.Slot;
        Visuals[visual.Slot] = last;
        Visuals.RemoveAt(Visuals.Count - 1);
    }

    /// <summary>Runs once a frame, after everything has moved.</summary>
    public static void RaiseVisibilityEvents()
    {
        WatchNewcomers();
        var frustum = Camera.Main?.Frustum;
        for (var i = Watched.Count - 1; i >= 0; i--)
        {
            var (visual, wasVisible) = Watched[i];
            var isVisible = visual.IsRunning && frustum is { } view && view.Touches(visual.Bounds);
            if (visual.IsRunning)
                Watched[i] = (visual, isVisible);
            else
                Watched.RemoveAt(i);

            if (isVisible != wasVisible && visual.Owner.Exists())
                Tell(visual.Owner, isVisible);
        }
    }

    public static void Reset()
    {
        Visuals.Clear();
        Newcomers.Clear();
        Watched.Clear();
        Camera.Reset();
        Light.Reset();
        Atmosphere.Reset();
    }

    private static void WatchNewcomers()
    {
        foreach (var visual in Newcomers)
        {
            if (visual.IsRunning && visual.Owner.Get<IVisibilityListener>() is not null && !IsWatched(visual))
                Watched.Add((visual, false));
        }

        Newcomers.Clear();
    }

    private static bool IsWatched(Visual visual) => Watched.Contains((visual, true)) || Watched.Contains((visual, false));

    private static void Tell(SceneObject owner, bool isVisible)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is IVisibilityListener listener)
                Guard.Tell(listener, isVisible, Tell, owner);
        }
    }

    private static void Tell(IVisibilityListener listener, bool isVisible)
    {
        if (isVisible)
            listener.OnBecameVisible();
        else
            listener.OnBecameInvisible();
    }
}
