namespace Torvanne.Content.Templates;

/// <summary>Keeps a shadow on the road below a body, from the moment that it flies free.</summary>
internal sealed class ThrownShadow : Component
{
    private const float LiftMetres = 0.03f;
    private const float MaxHeightMetres = 6f;

    public Body Body { get; init; } = null!;

    public MeshView Shadow { get; init; } = null!;

    protected override void OnLateFrame()
    {
        RayHit road = default;
        Shadow.Enabled = !Body.IsKinematic
            && PhysicsWorld.Raycast(Body.Position, -Vector3.UnitY, MaxHeightMetres, LayerMask.Of(Layers.Road), out road);
        if (!Shadow.Enabled)
            return;

        Shadow.Position = road.Point + Vector3.UnitY * LiftMetres;
        Shadow.Rotation = Rotations.Look(Body.Owner.Up with { Y = 0f });
    }
}
