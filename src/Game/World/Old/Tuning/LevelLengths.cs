namespace Torvanne.Old.World;

/// <summary>The lengths of the normal mode's levels, in metres.</summary>
public sealed class LevelLengths : ISaveData
{
    public float[] Lenghts = [];
}
