namespace Torvanne.Engine.Platform;

/// <summary>Puts every platform service back as it is at launch.</summary>
internal static class PlatformState
{
    public static void Reset()
    {
        App.Reset();
        Clock.Reset();
        Device.Reset();
        Network.Reset();
        Haptics.Reset();
        Ads.Reset();
        Social.Reset();
        ShareSheet.Reset();
        EventReporter.Reset();
    }
}
