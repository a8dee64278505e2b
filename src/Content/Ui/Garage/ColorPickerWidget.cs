/*
 * Builds a colour picker from a hue ring with a preview in its middle and a brightness strip
 * beside it, using pictures computed pixel by pixel. Add lays out the ring and creates the
 * ColorPicker on it, then AddStrip creates the ColorGrayScale, which needs that picker; in the end
 * the two refer to each other. The pictures are static, so they are computed once and shared by
 * every picker built.
 */
namespace Torvanne.Content.Ui;

/// <summary>The hue ring and the brightness strip, whose pictures have one pixel to a unit so colours can be read.</summary>
public static class ColorPickerWidget
{
    private const int RingSize = 296;
    /// <summary>
    /// The outer edge lies at 124 + 18 = 142 of the 148 pixels from middle to side, which leaves 6
    /// clear.
    /// </summary>
    private const float RingRadius = 124f;
    private const float RingThickness = 36f;
    private const int StripWidth = 56;
    private const int StripHeight = 291;

    /// <summary>The middle share of the strip, which the marker can reach: there the grey runs from black to white.</summary>
    private const float GradientShare = 0.8f;

    private static readonly Sprite Ring = Sprite.FromPixels("Hue ring", RingSize, RingSize, RingPixel);
    private static readonly Sprite Greys = Strip("Greys", grey => new Color(grey, grey, grey));

    // Tinted with the hue and laid over the greys, these show what each height of the strip gives.
    private static readonly Sprite DarkToLight = Strip("Dark to light", grey => Shade(MathF.Min(2f * grey, 1f), grey));
    private static readonly Sprite HueToLight = Strip("Hue to light", grey => Shade(1f, grey));

    public static ColorPicker Add(UiRect parent, MotoSkinSetup skinSetup)
    {
        var ring = parent.Picture("Ring", Ring, RingSize, RingSize).CentredAt(Align.Left, RingSize / 2f + 8f, 0f);
        ring.Picture("Rim", UiShapes.Disc, 132f, 132f).Tinted(Theme.Raised);
        var preview = ring.Picture("Preview", UiShapes.Disc, 118f, 118f);

        var picker = ring.Owner.Add(new ColorPicker
        {
            _skinSetup = skinSetup,
            _image = ring,
            _radius = RingRadius,
            _picker = ring.Picture("Marker", UiShapes.Disc, 34f, 34f).Tinted(Theme.Ink),
        });
        picker._picker.Picture("Dot", UiShapes.Disc, 24f, 24f);
        picker._colorBrighter = AddStrip(parent, picker);
        picker.ColorChanged += (color, _) => preview.Color = color;
        return picker;
    }

    private static ColorGrayScale AddStrip(UiRect parent, ColorPicker picker)
    {
        var strip = parent.Picture("Strip", Greys, StripWidth, StripHeight).CentredAt(Align.Right, -StripWidth / 2f - 12f, 0f);
        var hue = strip.Picture("Hue", DarkToLight, StripWidth, StripHeight);
        strip.Frame("Border", Theme.Raised).Upright();

        var marker = strip.Plate("Marker", StripWidth + 20f, 20f, Theme.Ink);
        marker.Plate("Bar", Color.White).Stretch(4f);
        return strip.Owner.Add(new ColorGrayScale
        {
            _colorPicker = picker,
            _image = strip,
            _startColorImage = hue,
            _picker = marker.Upright(),
            _withBlackSprite = DarkToLight,
            _withoutBlackSprite = HueToLight,
        });
    }

    private static Color RingPixel(int x, int y)
    {
        var point = new Vector2(x, y) - new Vector2(RingSize / 2f);
        // Hue starts at 0 along +y and grows towards +x: offset (124, 0) gives 0.25, and (-124, 0)
        // gives -0.25, which Repeat wraps to 0.75.
        var hue = Maths.Repeat(MathF.Atan2(point.X, point.Y) / MathF.Tau, 1f);
        // Depth is 18 on the ring's centre line and 0 at both edges, so alpha fades over the last
        // 1.5 pixels: 141 from the middle, depth 1 gives about 0.67.
        var depthInside = RingThickness / 2f - MathF.Abs(point.Length() - RingRadius);
        return Color.FromHsv(hue, 1f, 1f).WithAlpha(Maths.Clamp01(depthInside / 1.5f));
    }

    /// <summary>
    /// Alpha is 1 at grey 0.6, 0.5 at 0.8 and 0 at 1, so the greys beneath take over towards white.
    /// </summary>
    private static Color Shade(float brightness, float grey) =>
        new(brightness, brightness, brightness, Maths.InverseLerp(1f, 0.6f, grey));

    private static Sprite Strip(string name, Func<float, Color> colorOfGrey) =>
        Sprite.FromPixels(name, StripWidth, StripHeight, (_, row) => colorOfGrey(GreyAt(row)));

    /// <summary>
    /// Of rows 0 to 290, row 29 gives 0, row 87 gives 0.25, row 145 gives 0.5 and row 261 gives 1;
    /// the clamp keeps the tenth beyond either end flat.
    /// </summary>
    private static float GreyAt(int row) => Maths.Clamp01(0.5f + (row / (StripHeight - 1f) - 0.5f) / GradientShare);
}
