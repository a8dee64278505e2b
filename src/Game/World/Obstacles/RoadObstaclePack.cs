namespace Torvanne.Scripts.World;

/// <summary>A pair of roadblock templates, one for each side of the road.</summary>
public sealed class RoadObstaclePack
{
    internal Template _leftside = null!;
    internal Template _rightside = null!;

    public Template ForPosition(Vector3 position) => position.X > 0f ? _leftside : _rightside;
}
