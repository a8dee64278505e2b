namespace Torvanne.Engine.Ui;

/// <summary>A face of equal blocks, which lets text be laid out where no font file is at hand.</summary>
internal sealed class BlockFont : Font
{
    private const float Pitch = 0.5f;

    public override float CapHeight => 0.7f;

    public override float Advance(char character) => Pitch;

    public override GlyphBox Rasterise(char character, float sizePixels, float outlinePixels, Span<byte> coverage)
    {
        var box = new GlyphBox(0, (int)(CapHeight * sizePixels), (int)(Pitch * sizePixels), (int)(CapHeight * sizePixels));
        if (box.Pixels <= coverage.Length)
            coverage[..box.Pixels].Fill(byte.MaxValue);

        return box;
    }
}
