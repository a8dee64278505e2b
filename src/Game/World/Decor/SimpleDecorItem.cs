namespace Torvanne.Scripts.World;

/// <summary>A prop that stands at one of a few lateral positions, drawn anew for each placement.</summary>
public sealed class SimpleDecorItem : DecorItem
{
    internal Template _prefab = null!;
    internal Vector3 _additionalRotation;
    internal SnapMode _snapMode;
    internal PositionWithRandomize[] _randomizedPosition = [];

    public override Template Prefab => _prefab;
    public override Vector3 AdditionalRotation => _additionalRotation;
    public override float PositionX => _randomizedPosition[Rng.Range(0, _randomizedPosition.Length)].Value;
    public override SnapMode SnapMode => _snapMode;
}
