namespace Torvanne.Old.Modes;

/// <summary>A kind of landscape of the endless run.</summary>
public sealed class LevelBiom
{
    public BiomItem Item = new();
}

/// <summary>A piece of road, with its length in metres.</summary>
public sealed class BiomItem
{
    public Template? Prefab;
    public float Length;
}
