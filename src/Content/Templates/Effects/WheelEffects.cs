using Torvanne.Content.Models;
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>What a tyre leaves behind: skid marks, smoke, dust and a squeal.</summary>
public static class WheelEffects
{
    /// <summary>Keeps the marks from sinking into the road.</summary>
    private const float MarkLiftMetres = 0.035f;

    private static readonly Gradient Lingering = new((0.6f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>Dresses a wheel that has its <see cref="WheelVisual"/>, on a vehicle whose origin is at road level.</summary>
    public static void Add(SceneObject wheel)
    {
        var visual = wheel.Require<WheelVisual>();
        visual.sound_skid = Sfx.Skid;
        wheel.Add(new SoundSource { Volume = 0f });

        // The effects belong under the wheel that is drawn, which may stand beside the one that carries.
        var hub = visual.mesh is { } drawn ? wheel.PointToLocal(drawn.Position) : Vector3.Zero;
        var tread = hub with { Y = MarkLiftMetres - wheel.LocalPosition.Y };
        wheel.AddChild(WheelVisual.SkidName, tread).Add(Marks());
        AddCloud(wheel, WheelVisual.BrakeSmokeName, tread, Color.Hex(0xE4E6EC, alpha: 0.3f));
        AddCloud(wheel, WheelVisual.DustName, tread, Color.Hex(0xB8A48A, alpha: 0.28f));
    }

    private static ParticleEmitter Marks() => new()
    {
        Material = SharedMaterials.Smoke,
        IsEmitting = false,
        ColorOverLife = Lingering,
        Facing = ParticleFacing.Ground,
        Stretch = 5f,
        Rate = 0f,
        RatePerMetre = 7f,
        MaxParticles = 220,
        Lifetime = 2.5f,
        Speed = 0f,
        Size = 0.2f,
    };

    private static void AddCloud(SceneObject wheel, string name, Vector3 tread, Color color)
    {
        var cloud = wheel.AddChild(name, tread + Vector3.UnitY * 0.15f);
        cloud.LocalEuler = new Vector3(-25f, 180f, 0f);
        cloud.Add(new ParticleEmitter
        {
            Material = SharedMaterials.Smoke,
            StaysAboveGround = true,
            IsEmitting = false,
            StartColor = color,
            Rate = 30f,
            MaxParticles = 24,
            Lifetime = new Spread(0.35f, 0.7f),
            Speed = new Spread(1.5f, 4f),
            Size = 0.35f,
            EndSizeShare = 3.5f,
            ConeAngle = 25f,
            Gravity = -1f,
            Drag = 2f,
            InheritedVelocityShare = 0.6f,
        });
    }
}
