namespace Torvanne.Engine.Physics;

/// <summary>How a body finds what it runs into between two steps.</summary>
public enum CollisionDetection
{
    /// <summary>Only what it overlaps at a step; a fast body can pass through things.</summary>
    Discrete,

    /// <summary>It is stopped at the moment of touch, and the whole impulse is reported at once.</summary>
    Continuous,

    /// <summary>It is slowed just enough not to sink in. Gentler on joints, but a hit is spread over two steps.</summary>
    Speculative,
}
