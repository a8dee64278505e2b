using System.ComponentModel;
using System.Diagnostics;

namespace Torvanne.Engine.Platform;

/// <summary>The user's web browser.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address. Anything else is refused, since the system would run it as a program.</summary>
    public static bool Open(string address)
    {
        if (!Network.IsInternetAllowed || Network.WebAddress(address) is not { } checkedAddress)
        {
            Log.Warning($"Browser: \"{address}\" was not opened: it is no web address, or the internet is switched off");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(checkedAddress.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Browser: \"{address}\" was not opened: {error.Message}");
            return false;
        }
    }
}
