namespace Torvanne.Scripts.World;

/// <summary>Marks an object that mirroring concerns.</summary>
public sealed class FlipMarker : Component;
