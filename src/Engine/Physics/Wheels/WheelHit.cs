namespace Torvanne.Engine.Physics;

/// <summary>
/// How a wheel stands on the ground: its load in newtons, and its sideways speed as a share of its forward speed.
/// </summary>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float Load, float SidewaysSlip);
