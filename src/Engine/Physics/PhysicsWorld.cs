using Jitter2.Dynamics;

namespace Torvanne.Engine.Physics;

/// <summary>The one simulation of all bodies, colliders, wheels and joints, and the searches in it.</summary>
public static partial class PhysicsWorld
{
    /// <summary>Metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static Simulation simulation = new();

    public static LayerTable Layers => simulation.Layers;

    internal static ColliderSet Colliders => simulation.Colliders;

    internal static List<WheelCollider> Wheels => simulation.Wheels;

    internal static List<Joint> Joints => simulation.Joints;

    internal static RigidBody Add(Body body) => simulation.Add(body);

    internal static void Remove(Body body) => simulation.Remove(body);

    /// <summary>Puts every body at its exact pose; comes before the components' step.</summary>
    internal static void BeginStep() => simulation.BeginStep();

    /// <summary>Moves everything on and reports contacts and triggers; comes after the components' step.</summary>
    internal static void Simulate(float step) => simulation.Step(step);

    /// <summary>
    /// Shows interpolated bodies that share of the way through the last step; comes before the components' frame.
    /// </summary>
    internal static void Interpolate(float share) => simulation.Interpolate(share);

    internal static void Reset()
    {
        simulation.Dispose();
        simulation = new Simulation();
    }
}
