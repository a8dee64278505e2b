/*
 * Builds the emitters and ribbons that show a bike's nitro and hands them to one controller, which
 * Add returns. Add hangs some parts on the bike and others on the look's root, at points read from
 * the model such as the exhausts, grip and peg. The small factories at the end make fresh emitters
 * and trails, while the gradients and templates are shared. The jets, sparks and lines do not play
 * by themselves when enabled, so something else has to start them.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>Light trails, exhaust flames and speed lines: orange for a part-filled tank, blue for a full one.</summary>
internal static class NitroEffects
{
    public static Gradient OrangeFire { get; } = Fire(0xFFC860, 0xFF5A0A, 0xE0140A);

    public static Gradient BlueFire { get; } = Fire(0x80E4FF, 0x1478FF, 0x7A1EFF);

    public static Template Flame { get; } = new("NitroFlame", root => root.Add(Jet(BlueFire, 1f)));

    /// <summary>
    /// Fades each line in over the first 30% of its life, so it does not pop into view, then dims
    /// it to 60%.
    /// </summary>
    private static Gradient Streak { get; } = new(
        (0f, Color.White.WithAlpha(0f)), (0.3f, Color.White), (1f, Color.White.WithAlpha(0.6f)));

    // Only the head of a trail is ahead of the chase camera, so the keys crowd there.
    private static Gradient TrailReference { get; } = new(
        (0f, Color.White),
        (0.05f, Color.Hex(0xFF2850)),
        (0.12f, Color.Hex(0xFF2850)),
        (0.25f, Color.Hex(0x8030FF)),
        (1f, Color.Black));

    /// <summary>
    /// The ribbon and the script that drives it sit on the same object, and the script is given the
    /// ribbon directly.
    /// </summary>
    private static Template SpeedLine { get; } = new("SpeedLine", root =>
        root.Add(new NitroSmallTrailLine { _renderer = root.Add(Ribbon(0.05f, BlueFire)) }));

    public static VisualNitroController Add(SceneObject bike, BikeLook look)
    {
        var speedEffect = bike.AddChild("WorldSpeedEffect");
        speedEffect.Add(new NitroWorldSpeedEffect
        {
            _worldParticleEffect = speedEffect.AddChild("SpeedLines").Add(WorldLines()),
            _smallTrailLineTemplate = SpeedLine,
        });

        // The controller takes its object with it while the player has no nitro yet.
        var trails = bike.AddChild("NitroTrails");
        // Empty shares blue with Full, and Low and Medium share orange. The two flame sets differ
        // in size as well as colour: the full one is 1.3 times as large.
        return trails.Add(new VisualNitroController
        {
            _defaultTrailGradientReference = TrailReference,
            _nitroTrailStatusColors =
            [
                new(NitroState.Empty, BlueFire),
                new(NitroState.Low, OrangeFire),
                new(NitroState.Medium, OrangeFire),
                new(NitroState.Full, BlueFire),
            ],
            _defaultTrails = [trails.AddChild("TailTrail", look.Model.TailLamp()).Add(Ribbon(0.045f, null))],
            _notFullNitroTrail = AddFlames(look, OrangeFire, 1f),
            _fullNitroTrail = AddFlames(look, BlueFire, 1.3f),
            _nitroSmallTrails = AddTipTrails(look),
        });
    }

    /// <summary>
    /// Runs from an opaque core through the body colour at a quarter of the life to a tip with zero
    /// alpha, so particles fade out instead of vanishing.
    /// </summary>
    private static Gradient Fire(uint core, uint body, uint tip) =>
        new((0f, Color.Hex(core)), (0.25f, Color.Hex(body, 0.8f)), (1f, Color.Hex(tip, 0f)));

    /// <summary>
    /// Returns the slipstream first and then one jet per exhaust, so two exhausts give three
    /// emitters. The sparks sit on a child of each outlet and are not in the list. Each call makes
    /// its own slipstream and outlets, so the two flame sets share no emitter.
    /// </summary>
    private static List<ParticleEmitter> AddFlames(BikeLook look, Gradient fire, float size)
    {
        List<ParticleEmitter> emitters = [look.Root.AddOutlet("Slipstream", new Vector3(0f, 1.2f, 9f)).Add(Slipstream())];
        foreach (var mouth in look.Model.Exhausts)
        {
            var outlet = look.Root.AddOutlet("NitroFlame", mouth);
            emitters.Add(outlet.Add(Jet(fire, size)));
            outlet.AddChild("Sparks").Add(Sparks(fire));
        }

        return emitters;
    }

    /// <summary>Vapour trails off the ends of the bars and the pegs.</summary>
    private static SceneObject AddTipTrails(BikeLook look)
    {
        var holder = look.Root.AddChild("NitroSmallTrails");
        foreach (var tip in (Vector3[])[look.Model.Grip, look.Model.Peg])
        {
            holder.AddChild("Right", tip).Add(Ribbon(0.05f, BlueFire));
            // The model gives one side's point and the other is its mirror image: a tip at X 0.4
            // gets a twin at -0.4.
            holder.AddChild("Left", tip with { X = -tip.X }).Add(Ribbon(0.05f, BlueFire));
        }

        return holder;
    }

    /// <summary>
    /// The short lifetime sets the length: at 50 m/s a ribbon reaches back about 6 m. A null
    /// gradient leaves the trail without colours of its own.
    /// </summary>
    private static Trail Ribbon(float width, Gradient? gradient) =>
        new() { Material = SharedMaterials.Ribbon, Width = width, Gradient = gradient, Lifetime = 0.12f };

    /// <summary>
    /// Size scales speed and particle size but not lifetime, so a larger flame is also longer: at
    /// 1.3 the fastest particle leaves at 15.6 m/s instead of 12. At 260 a second and at most 0.15
    /// s each, about 39 are alive, within the cap of 48.
    /// </summary>
    private static ParticleEmitter Jet(Gradient fire, float size) => new()
    {
        Material = SharedMaterials.Spark,
        PlaysWhenEnabled = false,
        FollowsOwner = true,
        Rate = 260f,
        MaxParticles = 48,
        Lifetime = new Spread(0.09f, 0.15f),
        Speed = new Spread(8f * size, 12f * size),
        Size = new Spread(0.2f * size, 0.3f * size),
        EndSizeShare = 1.2f,
        ConeAngle = 7f,

        // The particles add up, so each is faint or the flame would burn out to white.
        StartColor = Color.White.WithAlpha(0.45f),
        ColorOverLife = fire,
    };

    private static ParticleEmitter Sparks(Gradient fire) => new()
    {
        Material = SharedMaterials.Spark,
        PlaysWhenEnabled = false,
        FollowsOwner = true,
        Facing = ParticleFacing.Streak,
        Stretch = 14f,
        Rate = 90f,
        MaxParticles = 32,
        Lifetime = new Spread(0.15f, 0.3f),
        Speed = new Spread(8f, 18f),
        Size = 0.035f,
        ConeAngle = 17f,
        ColorOverLife = fire,
    };

    private static ParticleEmitter Slipstream() =>
        Lines(new Vector3(7f, 3f, 6f), rate: 110f, speed: 55f, width: 0.045f, seconds: 0.28f);

    /// <summary>The effect is held 60 m ahead, facing down the road, so its lines fly backwards.</summary>
    private static ParticleEmitter WorldLines() =>
        Lines(new Vector3(26f, 9f, 50f), rate: 240f, speed: -160f, width: 0.17f, seconds: 0.5f);

    /// <summary>
    /// Speed times lifetime is the distance a line flies: 55 m/s for 0.28 s is about 15 m, and 160
    /// m/s for 0.5 s is 80 m. The zero cone keeps the lines parallel.
    /// </summary>
    private static ParticleEmitter Lines(Vector3 box, float rate, float speed, float width, float seconds) => new()
    {
        Material = SharedMaterials.Spark,
        PlaysWhenEnabled = false,
        FollowsOwner = true,
        Facing = ParticleFacing.Streak,
        Stretch = 70f,
        BirthBox = box,
        Rate = rate,
        Speed = speed,
        Size = width,
        Lifetime = seconds,
        ConeAngle = 0f,
        StartColor = Color.Hex(0xCFF2FF, 0.75f),
        ColorOverLife = Streak,
    };
}
