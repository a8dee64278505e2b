using System.Runtime.InteropServices;

namespace Torvanne.Desktop;

/// <summary>The two things on Linux for which Raylib is not enough: checking the display, and seeing very quick clicks.</summary>
internal static unsafe partial class X11
{
    private const string XLibrary = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPressEvent = 4;
    private const byte LeftButton = 1;

    private static delegate* unmanaged<nint, nint, byte*, int> decodeEvent;
    private static int clicks;

    public static string? FindProblem()
    {
        const string noDisplay = "Kelvaro 3D needs a display, and none could be opened.";
        if (!NativeLibrary.TryLoad(XLibrary, out _))
            return noDisplay;

        if (!NativeLibrary.TryLoad(GlLibrary, out _))
            return GameWindow.NoOpenGl;

        // The connection stays open: a server that loses its last client resets, and would refuse the window.
        var display = XOpenDisplay(0);
        if (display == 0)
            return noDisplay;

        return glXQueryExtension(display, null, null) == 0 ? GameWindow.NoOpenGl : null;
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, so a touchpad tap that begins and ends within one frame would be lost.
    /// </summary>
    public static void CountClicks()
    {
        if (glXGetCurrentDisplay() is not 0 and var display)
            decodeEvent = XESetWireToEvent(display, ButtonPressEvent, &OnButtonPress);
    }

    /// <summary>The presses of the left button since the last call.</summary>
    public static int TakeClicks() => Interlocked.Exchange(ref clicks, 0);

    [UnmanagedCallersOnly]
    private static int OnButtonPress(nint display, nint decoded, byte* packet)
    {
        // In the wire format, the second byte of a button event is the button.
        if (packet[1] == LeftButton)
            Interlocked.Increment(ref clicks);

        return decodeEvent(display, decoded, packet);
    }

    [LibraryImport(XLibrary)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(XLibrary)]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decode);

    [LibraryImport(GlLibrary)]
    private static partial int glXQueryExtension(nint display, int* errorBase, int* eventBase);

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();
}
