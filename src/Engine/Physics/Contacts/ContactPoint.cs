namespace Torvanne.Engine.Physics;

/// <summary>A place where two shapes touch, with the unit normal that points away from the other one.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
