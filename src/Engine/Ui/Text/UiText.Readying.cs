namespace Torvanne.Engine.Ui;

// Glyphs that a text will first show at a size nobody has drawn, rasterised ahead in a quiet frame.
public sealed partial class UiText
{
    // Texts readied since the interface was last drawn; a text asks once however often it is readied.
    private static readonly List<UiText> Readied = [];

    /// <summary>
    /// Characters to rasterise ahead when <see cref="Ready"/> asks, at every size that this text shows from its own up
    /// to <see cref="ReadyMagnification"/> times it: for a text that springs in, such as a countdown, whose first frame
    /// would otherwise rasterise its large glyphs.
    /// </summary>
    public string ReadyGlyphs { get; set; } = "";

    /// <summary>How much larger than its rectangle the text appears at most, as its animation scales it.</summary>
    public float ReadyMagnification { get; set; } = 1f;

    /// <summary>Has the next drawing of the interface rasterise <see cref="ReadyGlyphs"/>; the text need not be shown.</summary>
    public void Ready()
    {
        if (ReadyGlyphs.Length > 0 && !Readied.Contains(this))
            Readied.Add(this);
    }

    internal static void RasteriseReadied(UiDrawList list)
    {
        foreach (var text in Readied)
            text.RasteriseReadyGlyphs(list);
        Readied.Clear();
    }

    /// <summary>Asks the atlas for each glyph at each size and outline that drawing the text would ask for.</summary>
    private void RasteriseReadyGlyphs(UiDrawList list)
    {
        for (var step = 0; step <= Math.Max(Density.StepAbove(ReadyMagnification), 0); step++)
        {
            var density = list.Viewport.Scale * Density.OfStep(step);
            var pixels = Maths.Clamp(MathF.Round(FontSize * density * 2f) / 2f, 1f, LargestGlyphPixels);

            // Drawn at rest and drawn scaled, the outline's pixels are worked out in two ways.
            ReadOnlySpan<float> unitsPerPixel = [pixels < LargestGlyphPixels ? 1f / density : FontSize / pixels, FontSize / pixels];
            foreach (var character in Uppercase ? ReadyGlyphs.ToUpperInvariant() : ReadyGlyphs)
            {
                list.Atlas.Get(Font, character, pixels, 0f);
                if (OutlineWidth <= 0f)
                    continue;

                foreach (var units in unitsPerPixel)
                    list.Atlas.Get(Font, character, pixels, MathF.Round(OutlineWidth / units * 2f) / 2f);
            }
        }
    }
}
