using System.Runtime.InteropServices;

namespace Torvanne.Desktop.Rendering;

/// <summary>The largest picture that the graphics driver lets us draw into, in pixels across and down.</summary>
/// <remarks>Read once, from the window's context: it must exist by the first picture.</remarks>
internal static unsafe class DriverLimits
{
    private const int MaxTextureSize = 0x0D33;
    private const int MaxViewportDims = 0x0D3A;
    private const int MaxRenderbufferSize = 0x84E8;

    /// <summary>OpenGL 3.3 promises textures and depth buffers this large, should the driver not be asked.</summary>
    private const int PromisedPixels = 1024;

    private const string GetInteger = "glGetIntegerv";

    private static (int Width, int Height)? largest;

    public static (int Width, int Height) LargestPicture => largest ??= Read();

    private static (int Width, int Height) Read()
    {
        if (!TryFindGetInteger(out var getInteger))
        {
            Log.Warning($"The graphics driver could not be asked its limits; pictures stay within {PromisedPixels} pixels");
            return (PromisedPixels, PromisedPixels);
        }

        int texture = 0, renderbuffer = 0;
        var viewport = stackalloc int[2];
        getInteger(MaxTextureSize, &texture);
        getInteger(MaxRenderbufferSize, &renderbuffer);
        getInteger(MaxViewportDims, viewport);
        var side = Math.Min(Answered(texture), Answered(renderbuffer));
        return (Math.Min(side, Answered(viewport[0])), Math.Min(side, Answered(viewport[1])));
    }

    // A driver without a current context answers nothing and leaves the zero.
    private static int Answered(int pixels) => Math.Max(pixels, PromisedPixels);

    private static bool TryFindGetInteger(out delegate* unmanaged<int, int*, void> getInteger)
    {
        getInteger = null;
        if (!NativeLibrary.TryLoad(SystemGlLibrary(), out var library) || !NativeLibrary.TryGetExport(library, GetInteger, out var found))
            return false;

        getInteger = (delegate* unmanaged<int, int*, void>)found;
        return true;
    }

    // Each system's own library answers for the context that is current, whatever the driver behind it.
    private static string SystemGlLibrary() =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
