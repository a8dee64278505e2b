/*
 * Draws the text as textured quads in up to three passes from back to front: shadow, outline,
 * face. Each pass walks the laid out glyphs, picks a pixel size for each, gets its image from the
 * atlas and adds a quad.
 */
namespace Torvanne.Engine.Ui;

public sealed partial class UiText
{
    private const float LargestGlyphPixels = 420f;

    internal override void Draw(UiDrawList list, float alpha)
    {
        // The shadow is fattened by the outline's width too, so that it matches the outlined
        // shape.
        if (ShadowOffset != default)
            DrawGlyphs(list, alpha, ShadowOffset, OutlineWidth, ShadowColor);

        if (OutlineWidth > 0f)
            DrawGlyphs(list, alpha, default, OutlineWidth, OutlineColor);

        DrawGlyphs(list, alpha, default, 0f, null);
    }

    private void DrawGlyphs(UiDrawList list, float alpha, Vector2 offset, float outline, Color? flatColor)
    {
        var toScreen = Rect.ToScreenMatrix();
        // The offset comes before the rectangle's own transform, so a shadow turns and scales with
        // its text.
        var toWindow = Matrix3x2.CreateTranslation(Rect.Min + offset) * toScreen * list.ScreenToWindow;
        var isUnscaled = (toScreen with { Translation = default }).IsIdentity;
        var density = list.Viewport.Scale * Density.OfStep(Math.Max(Density.StepAbove(UiDrawList.Magnification(Rect)), 0));
        foreach (var glyph in Layout.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character) || glyph.Size <= 0f)
                continue;

            // Rounded to half pixels, so that close sizes share an image: 20.3 becomes 20.5.
            // RasteriseReadyGlyphs repeats this arithmetic and must change with it, or it readies
            // images that are not asked for.
            var pixels = Maths.Clamp(MathF.Round(glyph.Size * density * 2f) / 2f, 1f, LargestGlyphPixels);
            // Unscaled text maps one image pixel to one window pixel; otherwise, or at the largest
            // size, the image is stretched to the exact glyph size.
            var unitsPerPixel = isUnscaled && pixels < LargestGlyphPixels ? 1f / density : glyph.Size / pixels;
            var slot = list.Atlas.Get(Font, glyph.Character, pixels, MathF.Round(outline / unitsPerPixel * 2f) / 2f);

            // Text at rest lands on whole pixels and so stays sharp.
            var pen = Vector2.Transform(glyph.Pen, toWindow);
            var atPen = toWindow with { Translation = isUnscaled ? Vector2.Round(pen) : pen };

            // The brush shades about the middle of the capitals.
            var capitals = new Vector2(glyph.Size, Font.CapHeight * glyph.Size);
            // Taking off half the capitals here and adding it back in the quad's matrix leaves the
            // glyph in place but puts the brush's origin at their middle.
            var min = slot.Min * unitsPerPixel - capitals / 2f;
            var brush = flatColor is { } flat ? new Brush(flat, alpha * Alpha) : FaceBrush(glyph, alpha, capitals);
            list.AddQuad(
                list.Atlas.Bitmap, Matrix3x2.CreateTranslation(capitals / 2f) * atPen, min, min + slot.Size * unitsPerPixel,
                slot.UvAtMin, slot.UvAtMax, brush);
        }
    }

    private Brush FaceBrush(PlacedGlyph glyph, float alpha, Vector2 capitals) => new(
        glyph.Color ?? Color with { A = 1f }, alpha * Alpha, false, capitals, Color.White, Color.White, BottomTint, TopTint);
}
