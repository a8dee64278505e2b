namespace Torvanne.Content.Ui;

public static partial class UiKit
{
    private const float StripeWidth = 8f;
    private const float RimWidth = 2f;

    /// <summary>A flat slanted plate.</summary>
    public static UiImage Plate(this Component parent, string name, float width, float height, Color color) =>
        parent.Box(name, width, height).Owner.Add(new UiImage { Color = color, Slant = Theme.Slant });

    /// <summary>A flat slanted plate that covers its parent.</summary>
    public static UiImage Plate(this Component parent, string name, Color color) => parent.Plate(name, 0f, 0f, color).Stretch();

    /// <summary>The dark translucent panel, with a coloured stripe down its left side.</summary>
    public static UiImage Panel(this Component parent, string name, float width, float height, Color? stripe = null)
    {
        var panel = parent.Plate(name, width, height, Theme.Panel);
        panel.Plate("Sheen", Theme.Faint).BottomTint = Color.Clear;
        panel.Frame("Rim", Theme.Rim);
        panel.Plate("Stripe", stripe ?? Theme.Accent).Along(Align.Left, StripeWidth);
        return panel;
    }

    /// <summary>Stands a plate upright, for panels too tall to lean. Call it before adding strips along it.</summary>
    public static UiImage Upright(this UiImage plate)
    {
        foreach (var image in plate.Owner.GetAllInChildren<UiImage>())
            image.Slant = 0f;

        return plate;
    }

    /// <summary>A slanted outline that covers its parent.</summary>
    public static UiImage Frame(this Component parent, string name, Color color, float thickness = RimWidth) =>
        parent.Plate(name, color).Styled(frame => frame.FrameWidth = thickness);

    /// <summary>A soft light of the parent's shape; add it before whatever should lie on top.</summary>
    public static UiImage Halo(this Component parent, string name, Color color) =>
        parent.Plate(name, color).Stretch(-UiShapes.HaloReach).Styled(halo => (halo.Sprite, halo.Glows) = (UiShapes.Halo, true));

    /// <summary>A round soft light.</summary>
    public static UiImage Glow(this Component parent, string name, float size, Color color) =>
        parent.Picture(name, UiShapes.Glow, size, size).Tinted(color).Styled(glow => glow.Glows = true);

    /// <summary>Darkens the whole window and keeps the pointer from everything behind it.</summary>
    public static UiImage Backdrop(this Component parent, float opacity = 0.72f) => parent.Box("Backdrop").Owner.Add(
        new UiImage { Color = Theme.Ink.WithAlpha(opacity), BlocksPointer = true });

    /// <summary>An opaque backdrop that deepens from violet to night blue.</summary>
    public static UiImage NightSky(this Component screen)
    {
        var sky = screen.Backdrop(opacity: 1f).Named("Sky").Tinted(Color.White);
        (sky.TopTint, sky.BottomTint) = (Color.Hex(0x080B24), Color.Hex(0x2A1260));
        return sky;
    }

    public static UiImage Picture(this Component parent, string name, Sprite? sprite, float width, float height) =>
        parent.Box(name, width, height).Owner.Add(new UiImage { Sprite = sprite });

    /// <summary>A picture that keeps its proportions inside a square.</summary>
    public static UiImage Icon(this Component parent, Sprite? sprite, float size, Color? color = null) =>
        parent.Picture("Icon", sprite, size, size).Tinted(color ?? Color.White).Styled(icon => icon.KeepsAspect = true);

    /// <summary>A bar on a faint track; set the <c>Fill</c> of <paramref name="filler"/>, or its width.</summary>
    public static UiImage Bar(this Component parent, string name, float width, float height, Color color, out UiImage filler)
    {
        var track = parent.Plate(name, width, height, Theme.Faint);
        filler = track.Plate("Filler", width, height, color).At(Align.Left);
        filler.LeftTint = Theme.Shade;
        return track;
    }

    /// <summary>A small panel with an icon and an amount, for balances and prices.</summary>
    public static UiImage Amount(
        this Component parent, string name, Sprite icon, Color color, out UiText count, float width = 260f)
    {
        var panel = parent.Panel(name, width, 68f, color);
        panel.Icon(icon, 50f).At(Align.Left, 22f, 0f);
        count = panel.Label("0", TypeScale.Heading).Named("Count").Within(width - 110f, Align.Right).At(Align.Right, -26f, 0f);
        return panel;
    }
}
