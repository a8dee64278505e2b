/*
 * Makes the buttons, switches and text fields of the interface. Button and IconButton both go
 * through BlankButton to AsButton, which adds the click sound, the body with its halo and face,
 * and the ButtonFeel that drives them; the callers then fill the face. Toggle and TextField build
 * on a plate and add their own component to it.
 */
namespace Torvanne.Content.Ui;

public static partial class UiKit
{
    /// <summary>A button with a caption and perhaps an icon before it.</summary>
    public static UiButton Button(
        this Component parent, string name, string caption, ButtonLook look, Sprite? icon = null,
        float width = 380f, float height = Theme.ButtonHeight)
    {
        var button = parent.BlankButton(name, width, height, look, out var face);
        // Contents scale with the height: at 96 the icon is about 46, the gap about 16 and the
        // type 38.
        var row = face.Row("Content", height, spacing: height * 0.17f);
        if (icon is not null)
            row.Icon(icon, height * 0.48f, icon == Icons.Coin ? Color.White : look.Ink);

        row.Label(caption, MathF.Round(height * 0.4f), look.Ink);
        return button;
    }

    /// <summary>
    /// The button is wider than it is high: a size of 84 gives about 101 by 84, with an icon of 47.
    /// </summary>
    public static UiButton IconButton(this Component parent, string name, Sprite icon, ButtonLook? look = null, float size = 84f)
    {
        look ??= ButtonLook.Plain;
        var button = parent.BlankButton(name, size * 1.2f, size, look, out var face);
        face.Icon(icon, size * 0.56f, look.Ink);
        return button;
    }

    /// <summary>
    /// A button that reacts to hover and press, and sounds its click; put what it shows on its <paramref name="face"/>.
    /// </summary>
    public static UiButton BlankButton(
        this Component parent, string name, float width, float height, ButtonLook look, out UiImage face) =>
        parent.Box(name, width, height).AsButton(look, out face);

    /// <summary>Makes an existing rectangle, such as a template's root, a blank button.</summary>
    public static UiButton AsButton(this UiRect rect, ButtonLook look, out UiImage face)
    {
        // The sound is attached before the button is returned, so it precedes the actions that
        // callers chain on.
        var button = rect.Owner.Add(new UiButton()).Does(look.IsOlder ? new ButtonSimpleSound() : new PlaySoundButton());
        var body = rect.Box("Body");
        // Comes before the face, so it lies beneath it, and starts fully transparent.
        var halo = body.Halo("Halo", look.Light.WithAlpha(0f));
        face = body.Plate("Face", look.Face);
        face.BottomTint = look.Shade;
        // Bright looks, whose face and light are the same colour, get a pale line along the top
        // and a resting glow; the others get a thin frame and no glow at rest.
        if (look.IsBright)
            face.Plate("Edge", Color.White.WithAlpha(0.6f)).Along(Align.Top, 3f);
        else
            face.Frame("Edge", Theme.Rim);

        rect.Owner.Add(new ButtonFeel
        {
            Body = body.Owner.Add(new UiGroup()),
            Halo = halo,
            Highlight = face.Plate("Highlight", Color.Clear),
            RestingGlow = look.IsBright ? 0.3f : 0f,
        });
        return button;
    }

    /// <summary>Lets Escape or Enter press the button.</summary>
    public static UiButton On(this UiButton button, Shortcut key) => button.Styled(_ => button.Shortcut = key);

    /// <summary>A switch with a sliding knob, on to begin with.</summary>
    public static UiToggle Toggle(this Component parent, string name)
    {
        const float Width = 176f;
        const float Height = 60f;
        var track = parent.Plate(name, Width, Height, Theme.Ink);
        var toggle = track.Owner.Add(new UiToggle { IsOn = true });
        // At 96 of the track's 176 units the knob covers a little over half, which leaves 40 of
        // travel either side of the centre.
        var knob = track.Plate("Knob", Width / 2f + 8f, Height, Theme.Accent);
        knob.BottomTint = Theme.Shade;
        track.Owner.Add(new ToggleFeel { Knob = knob, State = knob.Label("", TypeScale.Caption + 3f, Theme.Ink) });
        return toggle;
    }

    public static InputField TextField(this Component parent, string name, string placeholder, float width = 420f)
    {
        var plate = parent.Plate(name, width, 72f, Theme.Ink);
        plate.Plate("Line", Theme.Accent).Along(Align.Bottom, 3f);
        // Text and placeholder get the same width and alignment, 56 units less than the plate, so
        // one takes the other's place without a jump.
        return plate.Owner.Add(new InputField
        {
            Label = plate.Label("").MixedCase().Within(width - 56f, Align.Left),
            Placeholder = plate.Caption(placeholder).Within(width - 56f, Align.Left).Owner,
        });
    }
}
