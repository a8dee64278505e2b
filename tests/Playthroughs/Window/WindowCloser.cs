using System.Runtime.InteropServices;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>
/// Asks a window to close as a window manager's close button does, with the WM_DELETE_WINDOW message; xdotool can only
/// destroy or kill it, which no program survives cleanly.
/// </summary>
public static class WindowCloser
{
    private const string XLibrary = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongBits = 32;

    /// <summary>Whether a window of that title was found on the display and asked.</summary>
    public static bool Close(string display, string title)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"No X server at {display}");
        try
        {
            if (Find(connection, XDefaultRootWindow(connection), title) is not { } window)
                return false;

            var protocols = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0);
            var delete = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0);

            // XClientMessageEvent, as the longs of an XEvent: type, serial, send_event, display, window, message_type,
            // format, then the five longs of its data.
            var message = new nint[24];
            (message[0], message[2], message[3], message[4]) = (ClientMessage, 1, connection, window);
            (message[5], message[6], message[7]) = (protocols, LongBits, delete);
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, eventMask: 0, message));
            XFlush(connection);
            return true;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    private static nint? Find(nint connection, nint window, string title)
    {
        if (XFetchName(connection, window, out var name) != 0 && name != 0)
        {
            var found = Marshal.PtrToStringUTF8(name) == title;
            XFree(name);
            if (found)
                return window;
        }

        if (XQueryTree(connection, window, out _, out _, out var children, out var count) == 0 || children == 0)
            return null;

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Find(connection, Marshal.ReadIntPtr(children, i * IntPtr.Size), title) is { } match)
                    return match;
            }

            return null;
        }
        finally
        {
            XFree(children);
        }
    }

    [DllImport(XLibrary)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(XLibrary)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(XLibrary)]
    private static extern nint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(XLibrary)]
    private static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(XLibrary)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(XLibrary)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] message);

    [DllImport(XLibrary)]
    private static extern int XFlush(nint display);

    [DllImport(XLibrary)]
    private static extern int XFree(nint data);

    [DllImport(XLibrary)]
    private static extern int XCloseDisplay(nint display);
}
