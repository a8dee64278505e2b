namespace Torvanne.Scripts.World;

/// <summary>Marks an object as road.</summary>
public sealed class Road : Component;
