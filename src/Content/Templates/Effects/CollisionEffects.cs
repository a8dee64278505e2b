/*
 * Equips vehicles with a looping scrape emitter and three one-shot burst templates for contacts.
 * AddTo creates the scrape for each vehicle and passes it, with the shared bursts, to the
 * collision component and, where there is one, to the car. Burst scales one recipe by force, and
 * Sparks and Once are the helpers that shape its emitters.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>What flies when vehicles hit or grind: chips of paint, sparks, a flash and a puff of smoke.</summary>
public static class CollisionEffects
{
    private const float Gravity = 9.81f;

    private static readonly Gradient Cooling = new(
        (0f, Color.Hex(0xFFF6D8)), (0.35f, Color.Hex(0xFFB43C)), (1f, Color.Hex(0xFF4A10, alpha: 0f)));

    /// <summary>
    /// Stays opaque for 80% of the life and fades over the rest, so chips look solid until they are
    /// nearly gone.
    /// </summary>
    private static readonly Gradient Lasting = new((0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>For light, medium and heavy hits.</summary>
    public static Template[] Bursts { get; } = [Burst("Light hit", 0.35f), Burst("Medium hit", 0.65f), Burst("Heavy hit", 1f)];

    /// <summary>
    /// Gives a driven vehicle or a traffic car its reaction to contacts; a <see cref="Car"/> must be there first.
    /// </summary>
    public static void AddTo(SceneObject vehicle)
    {
        var scrape = AddScrape(vehicle);
        // Both the component and the car get the same scrape object and the same array, so a
        // change to the array would reach every equipped vehicle.
        vehicle.Add(new CarCollision { scratch_loop = scrape, pfx_collision = Bursts });
        // A vehicle without a Car keeps just the collision component.
        if (vehicle.Get<Car>() is not { } car)
            return;

        car.PFX._scratch_loop = scrape;
        car.PFX._pfx_collision = Bursts;
    }

    private static SceneObject AddScrape(SceneObject vehicle)
    {
        // Starts switched off, and emits at a steady rate once turned on. The sparks are slower
        // and shorter-lived than a burst's but spread wider, and they carry 70% of the inherited
        // velocity.
        var sparks = Sparks(speed: new Spread(1f, 6f), coneAngle: 110f);
        (sparks.IsEmitting, sparks.Rate, sparks.InheritedVelocityShare) = (false, 160f, 0.7f);
        sparks.Lifetime = new Spread(0.15f, 0.4f);
        return vehicle.AddChild("Scrape").Add(sparks).Owner;
    }

    /// <summary>
    /// Force scales the counts of chips, sparks and smoke, and the top speeds. Chips reach 13.7 m/s
    /// at 0.35 and 28 m/s at 1. The flash keeps its count of two and grows in size instead.
    /// </summary>
    private static Template Burst(string name, float force) => new(name, root =>
    {
        // The root's emitter is the one that is given the colour of the paint.
        root.Add(Once(26f * force, new ParticleEmitter
        {
            Material = SharedMaterials.Shard,
            StartColor = Color.Hex(0x303238),
            ColorOverLife = Lasting,
            Lifetime = new Spread(0.7f, 1.4f),
            Speed = new Spread(5f, 22f * force + 6f),
            Size = new Spread(0.05f, 0.15f),
            ConeAngle = 50f,
            Gravity = Gravity,
        }));
        root.AddChild("Sparks").Add(Once(110f * force, Sparks(new Spread(6f, 26f * force + 10f), coneAngle: 75f)));
        root.AddChild("Flash").Add(Once(2f, new ParticleEmitter
        {
            Material = SharedMaterials.Spark,
            ColorOverLife = Cooling,
            Lifetime = 0.14f,
            Speed = 0f,
            Size = 1.5f * force,
            EndSizeShare = 1.8f,
            FollowsOwner = true,
        }));
        root.AddChild("Smoke").Add(Once(7f * force, new ParticleEmitter
        {
            Material = SharedMaterials.Smoke,
            StaysAboveGround = true,
            StartColor = Color.Hex(0xB8BAC4, alpha: 0.35f),
            Lifetime = new Spread(0.6f, 1.1f),
            Speed = new Spread(3f, 12f),
            Size = 0.7f,
            EndSizeShare = 3f,
            ConeAngle = 60f,
            Drag = 3f,
        }));
    });

    private static ParticleEmitter Sparks(Spread speed, float coneAngle) => new()
    {
        Material = SharedMaterials.Spark,
        ColorOverLife = Cooling,
        Facing = ParticleFacing.Streak,
        Stretch = 9f,
        Lifetime = new Spread(0.25f, 0.75f),
        Speed = speed,
        Size = new Spread(0.03f, 0.06f),
        ConeAngle = coneAngle,
        Gravity = Gravity,
        Drag = 0.8f,
    };

    private static ParticleEmitter Once(float count, ParticleEmitter emitter)
    {
        // Rounds up, so a weak burst still shows something: 26 × 0.35 = 9.1 becomes 10 chips. The
        // cap equals the burst, which leaves room for the whole of it.
        emitter.Burst = emitter.MaxParticles = Maths.CeilToInt(count);
        emitter.Rate = 0f;
        emitter.Loops = false;
        return emitter;
    }
}
