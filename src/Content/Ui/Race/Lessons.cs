/*
 * Builds the two riding hints of the race screen, one for overtaking and one for nitro. Each entry
 * point makes a root box, adds a banner and a hand, and passes the caption and an Animator to the
 * component that runs the hint. The clips find their objects by path from the animator's owner, so
 * object names and path constants must agree. Overtaking has one animator for the hand and another
 * for the banner, while nitro drives both from one. The hand's looping clips are put together from
 * Loop, Press and Lift.
 */
namespace Torvanne.Content.Ui;

/// <summary>The looks of the tutorials: a banner above the road and a hand that shows what to do.</summary>
internal static class Lessons
{
    public const string BannerPath = "Banner";

    private const string Hand = "Hand";
    /// <summary>
    /// AddHand names the glove and the ripple with literals of its own, so a rename has to be made
    /// there and here, or the clips lose their targets.
    /// </summary>
    private const string Glove = Hand + "/Glove";
    private const string Ripple = Hand + "/Ripple";
    private const float LiftedScale = 1.12f;
    private const float PressedScale = 0.88f;

    public static void AddOvertaking(UiRect screen)
    {
        var root = screen.Box("FirstHint");
        var caption = AddBanner(root);
        // AddBanner returns only the caption, so the banner itself is looked up by name. It starts
        // off, and the "Show" clip below switches it on.
        root.Owner.RequireChild(BannerPath).Active = false;
        var gesture = root.Box("Gesture").Hidden();
        AddHand(gesture);

        root.Owner.Add(new FirstHintPresentor
        {
            _text = caption,
            _handAnimator = gesture.Owner.Add(new Animator { Clips = [Hold("Tap"), Release("Release"), Vanish("Hide", Hand)] }),
            _animator = root.Owner
                .Add(new Animator { Clips = [new Clip("Show", 0f).Switch(BannerPath, true), Vanish("Hide", BannerPath)] })
                .When(animator => animator.GetInt(FirstHintPresentor.State) == FirstHintPresentor.HintShown, "Show")
                .When(animator => animator.GetInt(FirstHintPresentor.State) == FirstHintPresentor.HintHidden, "Hide"),
        });
    }

    public static void AddNitro(UiRect screen, NitroView nitroView)
    {
        // The banner and the hand both sit in "Hint", so hiding that one box hides the whole
        // lesson, and both clip paths start from it.
        var root = screen.Box("NitroHint");
        var hint = root.Box("Hint").Hidden();
        AddHand(hint);
        root.Owner.Add(new NitroHint
        {
            _nitroView = nitroView,
            _text = AddBanner(hint),
            _animator = hint.Owner.Add(
                new Animator { Clips = [DoubleTap("Tap"), Vanish("Hide", Hand).Switch(BannerPath, false)] }),
        });
    }

    /// <summary>Adds the banner and returns its caption.</summary>
    public static UiText AddBanner(UiRect parent, float belowTop = 250f)
    {
        // The distance is given as a positive number and negated here: 250 puts the banner at y =
        // -250 from the top edge.
        var banner = parent.Box(BannerPath, 0f, 0f).CentredAt(Align.Top, 0f, -belowTop).PopIn(fromScale: 1.3f);
        var row = banner.Row("Line", 116f);
        row.Padding = new Insets(70f, 0f);
        row.Owner.Add(new UiImage { Color = Theme.Panel.WithAlpha(0.95f), Slant = Theme.Slant });
        foreach (var side in new[] { Align.Left, Align.Right })
            row.Plate("Stripe", Theme.Accent).Along(side, 14f).Owner.Add(new IgnoreLayout());

        var keys = banner.Plate("Keys", 470f, 44f, Theme.Accent).At(-16f, -80f);
        keys.Caption("Mouse button or Space", Theme.Ink);
        return row.Label("", 68f).Named("Caption");
    }

    public static void AddHand(UiRect parent)
    {
        var hand = parent.Box(Hand, 0f, 0f).At(470f, -90f).PopIn();
        hand.Picture("Ripple", UiShapes.Ring, 170f, 170f).Tinted(Theme.Accent);

        // The glove turns and scales about its fingertip.
        var glove = hand.Picture("Glove", Artwork.Get("Ui/hand"), 170f, 221f);
        glove.Rect.Pivot = new Vector2(0.385f, 0.92f);
        glove.Owner.LocalEuler = new Vector3(0f, 0f, 22f);
    }

    /// <summary>
    /// Within the 1.5 s loop the glove goes down from 0.15 to 0.25, the ripple runs from 0.2 to
    /// 1.25, and the lift takes 1.35 to 1.47. A later lift would run past the end of the loop.
    /// </summary>
    public static Clip Hold(string name) => Loop(name, 1.5f).Press(at: 0.15f, rippleSeconds: 1.1f).Lift(at: 1.35f);

    /// <summary>
    /// The object is switched off at 0.2 s, just as the fade ends; an earlier switch would cut the
    /// fade short.
    /// </summary>
    public static Clip Vanish(string name, string path) => new Clip(name, 0.2f).Fade(path, 1f, 0f).Switch(path, false, at: 0.2f);

    /// <summary>
    /// The glove starts pressed and grows to 1.22 while it moves up and to the right and the ripple
    /// shrinks away. All of it happens between 0.35 and 0.7 s, and the rest of the 1.3 s is a
    /// pause.
    /// </summary>
    private static Clip Release(string name) => Loop(name, 1.3f)
        .Scale(Glove, PressedScale, LiftedScale + 0.1f, start: 0.35f, end: 0.7f)
        .Slide(Glove, default, new Vector2(30f, 60f), start: 0.35f, end: 0.7f)
        .Scale(Ripple, 1f, 0.2f, start: 0.35f, end: 0.7f)
        .Fade(Ripple, 1f, 0f, start: 0.35f, end: 0.7f);

    /// <summary>
    /// The times keep the two taps apart: presses at 0.1 and 0.36 s, lifts at 0.22 and 0.5 s. The
    /// first ripple ends at 0.3 s, before the second starts at 0.41 s.
    /// </summary>
    private static Clip DoubleTap(string name) =>
        Loop(name, 1.2f)
            .Press(at: 0.1f, rippleSeconds: 0.2f).Lift(at: 0.22f).Press(at: 0.36f, rippleSeconds: 0.4f).Lift(at: 0.5f);

    /// <summary>
    /// Sets the state that the hand clips start from. Vanish leaves the hand off and Release leaves
    /// the glove moved, so the hand is switched on, the glove put back and the ripple made
    /// invisible.
    /// </summary>
    private static Clip Loop(string name, float seconds) =>
        new Clip(name, seconds) { Loops = true }.Switch(Hand, true).Slide(Glove, default, default).Fade(Ripple, 0f, 0f, end: 0f);

    /// <summary>
    /// The ripple starts 0.05 s after the press, but rippleSeconds counts from the press itself. A
    /// value of 0.2 thus shows it for 0.15 s, and the value must stay above 0.05.
    /// </summary>
    private static Clip Press(this Clip clip, float at, float rippleSeconds) => clip
        .Scale(Glove, LiftedScale, PressedScale, start: at, end: at + 0.1f)
        .Scale(Ripple, 0.3f, 1.2f, start: at + 0.05f, end: at + rippleSeconds)
        .Fade(Ripple, 1f, 0f, Ease.In, start: at + 0.05f, end: at + rippleSeconds);

    /// <summary>
    /// Starts from the pressed scale, so it belongs at least 0.1 s after the Press before it; any
    /// sooner and the two scalings overlap.
    /// </summary>
    private static Clip Lift(this Clip clip, float at) =>
        clip.Scale(Glove, PressedScale, LiftedScale, start: at, end: at + 0.12f);
}
