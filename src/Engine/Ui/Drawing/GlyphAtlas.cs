namespace Torvanne.Engine.Ui;

/// <summary>One bitmap that collects glyphs at the pixel sizes in use, on shelves, and starts afresh when it is full.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 2048;
    private const int Gap = 2;
    private const int WhiteSide = 4;

    // Room for the glyphs of a garage and a race at every size they show, so that a new size in a race never regrows it.
    private const int ExpectedGlyphs = 512;

    // Enough for a glyph of the largest text at its largest, so that the room never has to grow.
    private const int UsualGlyphPixels = 512 * 512;

    private readonly Dictionary<(Font, char, float, float), Slot> slots = new(ExpectedGlyphs);

    // A glyph's pixels pass through here on their way into the bitmap.
    private byte[] coverage = new byte[UsualGlyphPixels];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public GlyphAtlas() => Clear();

    /// <summary>A solid spot, so that plates and text share a batch.</summary>
    public static Vector2 WhiteUv => new(WhiteSide / 2f / Side);

    // Only the rows in use are ever written.
    public UiBitmap Bitmap { get; } = new(Side, Side, staysInPlace: true);

    public int Generation { get; private set; }

    public Slot Get(Font font, char character, float sizePixels, float outlinePixels)
    {
        var key = (font, character, sizePixels, outlinePixels);
        if (!slots.TryGetValue(key, out var slot))
            slots[key] = slot = Store(Rasterise(font, character, sizePixels, outlinePixels));

        return slot;
    }

    private GlyphBox Rasterise(Font font, char character, float sizePixels, float outlinePixels)
    {
        var glyph = font.Rasterise(character, sizePixels, outlinePixels, coverage);
        if (glyph.Pixels <= coverage.Length)
            return glyph;

        coverage = new byte[glyph.Pixels];
        return font.Rasterise(character, sizePixels, outlinePixels, coverage);
    }

    private Slot Store(GlyphBox glyph)
    {
        if (shelfX + glyph.Width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight + Gap, 0);

        if (shelfY + glyph.Height > Side)
            Clear();

        for (var row = 0; row < glyph.Height; row++)
        {
            for (var x = 0; x < glyph.Width; x++)
                PixelsAt(shelfX + x, shelfY + row, 1).Fill(coverage[row * glyph.Width + x]);
        }

        Bitmap.MarkChanged(shelfY, glyph.Height);
        var size = new Vector2(glyph.Width, glyph.Height);
        var corner = new Vector2(shelfX, shelfY);
        shelfX += glyph.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, glyph.Height);
        return new Slot(
            new Vector2(glyph.Left, glyph.Top - glyph.Height), size,
            (corner + size * Vector2.UnitY) / Side, (corner + size * Vector2.UnitX) / Side);
    }

    private void Clear()
    {
        Generation++;
        slots.Clear();

        // Only the rows in use, here and on the card: memory that is never written costs nothing, and the rows below
        // stay blank.
        var usedRows = Math.Max(Math.Min(shelfY + shelfHeight, Side), WhiteSide);
        PixelsAt(0, 0, usedRows * Side).Clear();
        for (var row = 0; row < WhiteSide; row++)
            PixelsAt(0, row, WhiteSide).Fill(byte.MaxValue);

        (shelfX, shelfY, shelfHeight) = (WhiteSide + Gap, 0, WhiteSide);
        Bitmap.MarkChanged(0, usedRows);
    }

    private Span<byte> PixelsAt(int x, int row, int count) =>
        Bitmap.Pixels.AsSpan((row * Side + x) * UiBitmap.BytesPerPixel, count * UiBitmap.BytesPerPixel);

    /// <summary>A stored glyph; <paramref name="Min"/> is its bottom left corner, in pixels from the pen, y up.</summary>
    public readonly record struct Slot(Vector2 Min, Vector2 Size, Vector2 UvAtMin, Vector2 UvAtMax);
}
