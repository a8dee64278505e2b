using Torvanne.Content;
using Torvanne.Content.Art;

namespace Torvanne.Desktop;

/// <summary>
/// Does at launch, mostly on other cores, what would otherwise stall a frame. It does not change how a run goes.
/// </summary>
public static class WarmUp
{
    /// <summary>Call it before anything else, because it resets the engine.</summary>
    public static void Start()
    {
        ModelPreload.Start();
        Artwork.PreloadAsync();
        Precompiler.Start();
        CrashRehearsal.Run();
    }
}
