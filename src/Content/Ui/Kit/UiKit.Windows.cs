namespace Torvanne.Content.Ui;

public static partial class UiKit
{
    /// <summary>The part of a dialog's height that its title takes.</summary>
    public const float DialogHeaderHeight = 96f;

    /// <summary>Makes a template's root a window: it covers the screen, dims it and blocks the input behind it.</summary>
    public static UiRect AsWindow(this SceneObject root, float dimming = 0.72f)
    {
        var screen = root.AsElement(0f, 0f).Stretch();
        screen.Backdrop(dimming).FadeIn();
        return screen;
    }

    /// <summary>
    /// A large panel under a slanted title tab, which slides in. Leave <see cref="DialogHeaderHeight"/> free at its top.
    /// </summary>
    public static UiImage Dialog(this Component parent, string title, Sprite icon, float width, float height)
    {
        var panel = parent.DialogPlate("Dialog", width, height, edgeWidth: 4f);

        var tab = panel.Row("Title", 104f, spacing: 20f).At(Align.TopLeft, -30f, 34f);
        tab.Padding = new Insets(44f, 0f, 60f, 0f);
        tab.Owner.Add(new UiImage { Color = Theme.Accent, Slant = Theme.Slant, BottomTint = Theme.Shade });
        tab.Icon(icon, 58f, Theme.Ink);
        tab.Label(title, 58f, Theme.Ink);
        return panel.SlideIn(-160f, 0f);
    }

    /// <summary>The bare plate of a dialog, with a fading line along its top and its bottom.</summary>
    public static UiImage DialogPlate(this Component parent, string name, float width, float height, float edgeWidth)
    {
        var plate = parent.Plate(name, width, height, Color.Hex(0x151C48, 0.97f)).Upright();
        plate.BottomTint = new Color(0.55f, 0.55f, 0.6f);
        plate.Plate("Top", Theme.Accent).Along(Align.Top, edgeWidth).RightTint = Color.Clear;
        plate.Plate("Bottom", Theme.Accent).Along(Align.Bottom, edgeWidth).LeftTint = Color.Clear;
        return plate;
    }

    /// <summary>The "Close" button in a dialog's corner, which Escape presses too.</summary>
    public static UiButton CloseButton(this Component dialog, ButtonLook? look = null) =>
        dialog.IconButton("Close", Icons.Close, look, size: 76f).At(Align.TopRight, 24f, 22f).On(Shortcut.Back);
}
