namespace Torvanne.Content.Ui;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The lean of every panel, which is that of the italic type.</summary>
    public const float Slant = 0.21f;

    /// <summary>Room between the screen's edge and what hugs it.</summary>
    public const float Margin = 48f;

    public const float ButtonHeight = 96f;

    public static readonly Color Accent = Color.Hex(0x1FE4FF);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Good = Color.Hex(0x3DFF9A);
    public static readonly Color Danger = Color.Hex(0xFF3D6E);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xA3AFD6);

    /// <summary>The darkest colour: outlines, and type on bright plates.</summary>
    public static readonly Color Ink = Color.Hex(0x080B1E);

    public static readonly Color Panel = Color.Hex(0x0C1130, 0.86f);

    /// <summary>A plate that stands out on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x2B3670, 0.95f);

    /// <summary>A faint plate: rows, and the empty part of bars.</summary>
    public static readonly Color Faint = Color.Hex(0x9FB4FF, 0.13f);

    /// <summary>The thin line that sets a dark panel off against the night.</summary>
    public static readonly Color Rim = Color.Hex(0x4A589C);

    /// <summary>The tint that shades a bright plate towards its bottom.</summary>
    public static readonly Color Shade = new(0.72f, 0.74f, 0.86f);

    /// <summary>The same for gold, which the cool shade would turn olive.</summary>
    public static readonly Color WarmShade = new(1f, 0.74f, 0.4f);
}
