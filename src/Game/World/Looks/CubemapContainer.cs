/*
 * Looks for a key in a level's name, ignoring case, and returns the texture that goes with it.
 */
namespace Torvanne.Scripts.World;

/// <summary>The surroundings that bike paint reflects, chosen by the scene's name.</summary>
public sealed class CubemapContainer : Component
{
    internal Texture _menu = null!;
    internal Texture _desert = null!;
    internal Texture _city = null!;
    internal Texture _cyber = null!;

    public static CubemapContainer? Instance { get => field.OrNull(); private set; }

    public Texture GetDefaultCubemap(string levelName)
    {
        // Tested in order, so a name holding both 000 and sunset gets the menu's texture; a name
        // with no key throws.
        return Named("000") ? _menu
            : Named("sunset") ? _desert
            : Named("overcast") ? _city
            : Named("2077") ? _cyber
            : throw new ArgumentOutOfRangeException(levelName);

        bool Named(string key) => levelName.Contains(key, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnWake() => Instance = this;
}
