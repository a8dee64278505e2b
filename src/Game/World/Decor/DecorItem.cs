namespace Torvanne.Scripts.World;

/// <summary>One kind of prop and how it stands on the road.</summary>
public abstract class DecorItem
{
    public abstract Template Prefab { get; }

    /// <summary>Euler angles, degrees.</summary>
    public abstract Vector3 AdditionalRotation { get; }

    public abstract float PositionX { get; }
    public abstract SnapMode SnapMode { get; }

    /// <summary>A lateral position with some metres of scatter to either side.</summary>
    public sealed record PositionWithRandomize(float PositionX, float RandomFactor = 0f)
    {
        public float Value => PositionX + Rng.Range(-RandomFactor, RandomFactor);
    }
}

/// <summary>Whether a prop is dropped onto the ground, and also tilted with it.</summary>
public enum SnapMode
{
    None,
    Snap,
    SnapAndNormalize,
}
