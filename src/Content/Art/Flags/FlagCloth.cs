using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>Paints a simplified flag from bands and a few plain charges, on a cloth of 90 by 60 with y down.</summary>
internal sealed class FlagCloth(SKCanvas canvas)
{
    public const float Width = 90f;
    public const float Height = 60f;

    /// <summary>Equal bands from top to bottom; repeat a colour to widen its band.</summary>
    public FlagCloth Rows(params uint[] colors) => Bands(colors, Width, Height / colors.Length, stepX: 0f, stepY: 1f);

    public FlagCloth Columns(params uint[] colors) => Bands(colors, Width / colors.Length, Height, stepX: 1f, stepY: 0f);

    public FlagCloth Stripes(int count, uint first, uint second) =>
        Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

    public FlagCloth Box(float x, float y, float width, float height, uint color) =>
        Paint(color, paint => canvas.DrawRect(x, y, width, height, paint));

    public FlagCloth Disc(float x, float y, float radius, uint color) =>
        Paint(color, paint => canvas.DrawCircle(x, y, radius, paint));

    /// <summary>Open to the right; <paramref name="field"/> is the colour around it.</summary>
    public FlagCloth Crescent(float x, float y, float radius, uint color, uint field) =>
        Disc(x, y, radius, color).Disc(x + radius * 0.3f, y, radius * 0.8f, field);

    /// <param name="waist">The inner corners' share of the radius.</param>
    public FlagCloth Star(float x, float y, float radius, uint color, int points = 5, float waist = 0.4f) =>
        Polygon(color, [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return (x + sin * reach, y - cos * reach);
        })]);

    public FlagCloth Polygon(uint color, params (float X, float Y)[] corners) => Paint(color, paint =>
    {
        var points = corners.Select(corner => FormattableString.Invariant($"{corner.X:0.00} {corner.Y:0.00}"));
        using var path = SKPath.ParseSvgPathData($"M{string.Join("L", points)}Z");
        canvas.DrawPath(path, paint);
    });

    /// <summary>An upright cross over the top left <paramref name="width"/> by <paramref name="height"/>.</summary>
    public FlagCloth Cross(float width, float height, float bar, uint color) =>
        Box((width - bar) / 2f, 0f, bar, height, color).Box(0f, (height - bar) / 2f, width, bar, color);

    /// <summary>A diagonal <see cref="Cross"/>.</summary>
    public FlagCloth Saltire(float width, float height, float bar, uint color) =>
        Polygon(color, (0f, 0f), (bar, 0f), (width, height - bar), (width, height), (width - bar, height), (0f, bar))
            .Polygon(color, (width, 0f), (width, bar), (bar, height), (0f, height), (0f, height - bar), (width - bar, 0f));

    /// <summary>Repeats a charge over a grid.</summary>
    public FlagCloth Grid(int columns, int rows, Action<int, int> charge)
    {
        for (var cell = 0; cell < columns * rows; cell++)
            charge(cell % columns, cell / columns);

        return this;
    }

    // Each band runs on under the next, so that no seam shows between them.
    private FlagCloth Bands(uint[] colors, float width, float height, float stepX, float stepY) =>
        Grid(colors.Length, 1, (i, _) => Box(i * width * stepX, i * height * stepY, Width, Height, colors[i]));

    private FlagCloth Paint(uint rgb, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = new SKColor(rgb).WithAlpha(byte.MaxValue), IsAntialias = true };
        draw(paint);
        return this;
    }
}
