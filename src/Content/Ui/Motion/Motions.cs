namespace Torvanne.Content.Ui;

/// <summary>Chainable motion for interface elements. All of it runs in real time, so also in a pause.</summary>
public static class Motions
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;

    /// <summary>The event at the end of a <see cref="SlideOutClip"/>.</summary>
    public const string HiddenEvent = "Hidden";

    /// <summary>Slides in from an offset whenever the element is switched on. Inside a layout it only fades.</summary>
    public static T SlideIn<T>(this T element, float x, float y, float delay = 0f) where T : Component =>
        element.Enter(new Entrance { FromOffset = new Vector2(x, y), DelaySeconds = delay });

    public static T PopIn<T>(this T element, float delay = 0f, float fromScale = 0.5f) where T : Component =>
        element.Enter(new Entrance { FromScale = fromScale, DelaySeconds = delay });

    public static T FadeIn<T>(this T element, float delay = 0f) where T : Component =>
        element.Enter(new Entrance { DelaySeconds = delay });

    /// <summary>Turns clockwise for ever.</summary>
    public static T Spin<T>(this T element, float secondsPerTurn) where T : Component =>
        element.Repeat(new Clip("Spin", secondsPerTurn) { Loops = true }.Turn("", 0f, -360f, Ease.Linear));

    /// <summary>Swells and shrinks for ever.</summary>
    public static T Pulse<T>(this T element, float scale = 1.06f, float seconds = 1.1f) where T : Component =>
        element.Repeat(new Clip("Pulse", seconds) { Loops = true }.Scale("", 1f, scale, Ease.ThereAndBack));

    /// <summary>Plays a looping clip on the element whenever it is switched on.</summary>
    public static T Repeat<T>(this T element, Clip clip) where T : Component
    {
        element.Owner.Add(new ClipPlayer { Clips = [clip], DefaultClip = clip.Name });
        return element;
    }

    /// <summary>
    /// A clip that switches on the element at <paramref name="path"/> and slides it from an offset to its place.
    /// </summary>
    public static Clip SlideInClip(string name, string path, Vector2 place, Vector2 offset) =>
        new Clip(name, ShowSeconds).Switch(path, true).Slide(path, place + offset, place).Fade(path, 0f, 1f);

    /// <summary>A clip that slides an element away, switches it off and fires <see cref="HiddenEvent"/>.</summary>
    public static Clip SlideOutClip(string name, string path, Vector2 place, Vector2 offset) => new Clip(name, HideSeconds)
        .Slide(path, place, place + offset, Ease.In)
        .Fade(path, 1f, 0f, Ease.In)
        .Switch(path, false, HideSeconds)
        .Event(HiddenEvent);

    private static T Enter<T>(this T element, Entrance entrance) where T : Component
    {
        if (element.Get<UiGroup>() is null)
            element.Owner.Add(new UiGroup());

        element.Owner.Add(entrance);
        return element;
    }
}
