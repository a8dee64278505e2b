using Raylib_cs;

namespace Torvanne.Desktop.Rendering;

/// <summary>An off-screen picture that follows the size asked of it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D target;

    public uint Texture => target.Texture.Id;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    /// <summary>One pixel in texture coordinates.</summary>
    public Vector2 Texel => Vector2.One / new Vector2(Width, Height);

    /// <summary>Makes it the picture that is drawn into.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width != Width || height != Height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Gl.SetSampling(Texture, repeats: false, hasMips: false);
        }

        Rlgl.EnableFramebuffer(target.Id);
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

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);

        target = default;
    }
}
