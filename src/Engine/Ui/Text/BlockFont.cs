namespace Torvanne.Engine.Ui;

/// <summary>A face of equal blocks, which lets text be laid out where no font file is at hand.</summary>
internal sealed class BlockFont : Font
{
    private const float Pitch = 0.5f;

    public override float CapHeight => 0.7f;

    public override float Advance(char character) => Pitch;

    public override GlyphImage Rasterise(char character, float sizePixels, float outlinePixels)
    {
        var (width, height) = ((int)(Pitch * sizePixels), (int)(CapHeight * sizePixels));
        return new GlyphImage(0, height, width, height, [.. Enumerable.Repeat(byte.MaxValue, width * height)]);
    }
}
