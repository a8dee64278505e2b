using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvanne.Desktop.Rendering;

/// <summary>
/// A texture on the graphics card. Only those that tile get mip levels: the others are soft, and seldom shrunk.
/// </summary>
internal sealed unsafe class GpuTexture : IGpuCopy<Texture>
{
    // The copy may have served another texture before.
    private Texture? source;
    private int version;

    public uint Id { get; private set; }

    public void Refresh(Texture texture)
    {
        if (source == texture && version == texture.Version)
            return;

        Dispose();
        (source, version) = (texture, texture.Version);

        // Loading rebinds the active slot, so use one that no shader reads.
        const int spareSlot = 7;
        Rlgl.ActiveTextureSlot(spareSlot);
        fixed (byte* pixels = texture.Pixels)
            Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);

        var levels = 1;
        if (texture.Repeats)
            Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);

        Gl.SetSampling(Id, texture.Repeats, hasMips: levels > 1);
    }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);

        Id = 0;
        source = null;
    }
}
