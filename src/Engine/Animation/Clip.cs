namespace Torvanne.Engine.Animation;

/// <summary>
/// A named animation of the objects under a <see cref="ClipPlayer"/>, which it finds by path ("" is the player's own).
/// Each change runs from <c>start</c> to <c>end</c> seconds, by default the whole clip; several of one property form a sequence.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<Track> tracks = [];
    private readonly List<(string Name, float Time)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The clip that the player goes on with when this one ends.</summary>
    public string? Next { get; init; }

    internal List<(string Name, float Time)> Events => events;

    /// <summary>
    /// Changes anything; <paramref name="apply"/> gets the object and the eased share, which may overshoot 0..1.
    /// </summary>
    public Clip Change(
        string path, string property, Action<SceneObject, float> apply, Ease ease = Ease.Out, float start = 0f, float? end = null)
    {
        var isFirst = !tracks.Exists(track => track.Path == path && track.Property == property);
        tracks.Add(new Track(path, property, apply, ease, start, end ?? seconds, isFirst));
        return this;
    }

    /// <summary>Moves an interface element between two anchored positions.</summary>
    public Clip Slide(string path, Vector2 from, Vector2 to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Slide), (o, t) => o.Require<UiRect>().AnchoredPosition = Vector2.Lerp(from, to, t), ease, start, end);

    /// <summary>Moves any object between two local positions.</summary>
    public Clip Move(string path, Vector3 from, Vector3 to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Move), (o, t) => o.LocalPosition = Vector3.Lerp(from, to, t), ease, start, end);

    public Clip Scale(string path, float from, float to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Scale), (o, t) => o.LocalScale = new Vector3(float.Lerp(from, to, t)), ease, start, end);

    /// <summary>Turns about the view axis, in degrees anticlockwise.</summary>
    public Clip Turn(string path, float from, float to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Turn), (o, t) => o.LocalEuler = new Vector3(0f, 0f, float.Lerp(from, to, t)), ease, start, end);

    /// <summary>Fades an element with everything under it, through a <see cref="UiGroup"/> that is added if need be.</summary>
    public Clip Fade(string path, float from, float to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Fade), (o, t) => GroupOf(o).Alpha = Maths.Lerp(from, to, t), ease, start, end);

    public Clip Tint(string path, Color from, Color to, Ease ease = Ease.Out, float start = 0f, float? end = null) =>
        Change(path, nameof(Tint), (o, t) => o.Require<UiGraphic>().Color = Color.Lerp(from, to, t), ease, start, end);

    /// <summary>Switches an object on or off from a moment on.</summary>
    public Clip Switch(string path, bool isActive, float at = 0f)
    {
        tracks.Add(new Track(path, nameof(Switch), (o, _) => o.Active = isActive, Ease.Linear, at, at, HoldsBeforeStart: false));
        return this;
    }

    /// <summary>Fires a named event of the player at a moment, by default at the end.</summary>
    public Clip Event(string eventName, float? at = null)
    {
        events.Add((eventName, at ?? seconds));
        return this;
    }

    /// <summary>Puts the objects under <paramref name="root"/> as they are at this moment. Missing ones are skipped.</summary>
    public void Sample(SceneObject root, float time)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if ((time < track.Start && !track.HoldsBeforeStart) || IsSuperseded(i, time))
                continue;

            var share = time >= track.End ? 1f : Maths.InverseLerp(track.Start, track.End, time);
            if ((track.Path.Length == 0 ? root : root.Child(track.Path)) is { } target)
                track.Apply(target, track.Ease.At(share));
        }
    }

    /// <summary>Gives the elements under <paramref name="root"/> that the clip fades their groups now, not at the first fade.</summary>
    public void Prepare(SceneObject root)
    {
        foreach (var track in tracks)
        {
            if (track.Property == nameof(Fade) && (track.Path.Length == 0 ? root : root.Child(track.Path)) is { } target)
                GroupOf(target);
        }
    }

    private static UiGroup GroupOf(SceneObject element) => element.Get<UiGroup>() ?? element.Add(new UiGroup());

    private bool IsSuperseded(int index, float time)
    {
        for (var i = index + 1; i < tracks.Count; i++)
        {
            if (time >= tracks[i].Start && tracks[i].Path == tracks[index].Path && tracks[i].Property == tracks[index].Property)
                return true;
        }

        return false;
    }

    private sealed record Track(
        string Path, string Property, Action<SceneObject, float> Apply, Ease Ease, float Start, float End, bool HoldsBeforeStart);
}
