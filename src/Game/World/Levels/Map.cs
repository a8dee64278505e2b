namespace Torvanne.Scripts.World;

/// <summary>The maps of the older start path, in the order of their scenes.</summary>
public enum Map
{
    MonumentValley = 0,
    MeridianAvenue = 1,
    City2077 = 2,
    Endless = 3,
}
