using Raylib_cs;

namespace Torvanne.Desktop.Rendering;

/// <summary>An off-screen picture that follows the size asked of it.</summary>
/// <param name="hasDepth">Whether it keeps depth for its own pass. The software rasteriser holds four bytes a pixel for
/// it, so the screen passes, which never test depth, go without.</param>
internal sealed unsafe class RenderTarget(bool hasDepth = false) : IDisposable
{
    private uint framebuffer;

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>One pixel in texture coordinates.</summary>
    public Vector2 Texel => Vector2.One / new Vector2(Width, Height);

    /// <summary>Makes it the picture that is drawn into, as near the size asked as the driver allows.</summary>
    /// <remarks>Every pass reads its pictures across their whole width and height, so a picture cut short in one
    /// direction still covers the window, only less sharply.</remarks>
    public void Begin(int width, int height)
    {
        var (widest, tallest) = DriverLimits.LargestPicture;
        (width, height) = (Math.Clamp(width, 1, widest), Math.Clamp(height, 1, tallest));
        if (width != Width || height != Height)
            Load(width, height);

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
    }

    public static void BeginWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public static void Clear()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Clears the depth only, for a picture whose every pixel is drawn over anyway.</summary>
    public static void ClearDepth()
    {
        // A clear leaves the colour alone while it may not be written.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        // Unloading the framebuffer also frees its depth.
        if (framebuffer != 0)
        {
            Rlgl.UnloadTexture(Texture);
            Rlgl.UnloadFramebuffer(framebuffer);
        }

        (framebuffer, Texture, Width, Height) = (0, 0, 0, 0);
    }

    private void Load(int width, int height)
    {
        Dispose();
        framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.SetSampling(Texture, repeats: false, hasMips: false);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(
                framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        var isComplete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        (Width, Height) = (width, height);
        if (!isComplete)
            throw new InvalidOperationException($"A picture of {width} × {height} pixels cannot be drawn into");
    }
}
