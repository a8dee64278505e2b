using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvanne.Desktop.Rendering;

/// <summary>The OpenGL numbers that Raylib's thin layer takes as plain integers, and the state changes built from them.</summary>
internal static class Gl
{
    public const int Float = 0x1406;

    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapU = 0x2802;
    private const int WrapV = 0x2803;
    private const int Linear = 0x2601;
    private const int LinearInNearestMip = 0x2701;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;
    private const int CullAnticlockwise = 0;
    private const int CullClockwise = 1;

    public static void SetSampling(uint texture, bool repeats, bool hasMips)
    {
        Rlgl.TextureParameters(texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(texture, MinifyFilter, hasMips ? LinearInNearestMip : Linear);
        Rlgl.TextureParameters(texture, WrapU, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, WrapV, repeats ? Repeat : ClampToEdge);
    }

    /// <summary>
    /// Shaders give colour already multiplied by alpha. The scene's own alpha is not coverage but how much a pixel blooms.
    /// </summary>
    /// <remarks>Raylib unbinds the program when the blending changes, so choose the program afterwards.</remarks>
    public static void SetBlending(Blending blending)
    {
        if (blending == Blending.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
            return;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        if (blending == Blending.Additive)
            Rlgl.SetBlendFactorsSeparate(One, One, One, One, Add, Add);
        else
            Rlgl.SetBlendFactorsSeparate(One, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha, Add, Add);

        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Our triangles face the side from which they run clockwise, unless something mirrors them.</summary>
    public static void SetCulling(bool culls, bool isMirrored = false)
    {
        if (!culls)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isMirrored ? CullClockwise : CullAnticlockwise);
    }

    /// <summary>
    /// Linux's software rasteriser fills no pixel until the end of a pass. This sets its threads to work on what has been
    /// drawn so far, while ours sends the rest.
    /// </summary>
    public static void StartRasterising()
    {
        if (OperatingSystem.IsLinux())
            Flush();
    }

    /// <summary>Leaves the state that Raylib's own drawing expects.</summary>
    public static void RestoreDefaults()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        SetCulling(culls: true, isMirrored: true);
    }

    [DllImport("libGL.so.1", EntryPoint = "glFlush")]
    private static extern void Flush();
}
