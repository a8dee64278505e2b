/*
 * Keeps the engine's damage stage, which frontal hits raise and repair points lower, and shows it
 * through smoke colours and the damage panel. DamageEngine applies the repair first, then the hit,
 * and only then refreshes the smoke and the panel, so both see the final stage. Reaching
 * health_engine_max sets the car's health to zero, which the caller checks afterwards. FallApart
 * and CarMotorVoid handle the wreck, swapping the fixed engine for a loose one and throwing it.
 */
namespace Torvanne.Old.Vehicles;

public partial class CarDamage
{
    // Shares of the hit's direction, and speeds in metres per second.
    private const float FrontalForwardShare = 0.4f;
    private const float FrontalSideShare = 0.5f;
    private const float FatalHitSpeed = 100f;
    private const float EngineLossSideShare = 0.4f;
    private const float EngineLossSpeed = 40f;

    private const int FatalHitStages = 5;
    private const int TopChassisLevel = 4;
    private const int LastStageWithoutBonnetSmoke = 2;

    /// <summary>A hit above each speed costs a stage, unless the chassis has reached that level.</summary>
    private static readonly (float Speed, int ProofFromLevel)[] EngineHits = [(15f, 2), (25f, 3), (50f, 4), (75f, int.MaxValue)];

    /// <summary>Newton-seconds on the loose engine for each metre per second of the hit.</summary>
    private static readonly Vector3 EngineThrow = new(0f, 4f, 8f);

    internal int health_engine_max = 5;
    internal float damage_death_threshold = 150f;
    internal int death_defying_points = 1;
    internal SceneObject? pfx_bonnet;
    internal Color[] pfx_bonnet_stages = [];

    private ParticleEmitter? pfx_exhaust_P;
    private ParticleEmitter? pfx_bonnet_P;
    private Color[] pfx_exhaust_stages = [];

    public int damage_stage { get; private set; }

    public int damage_engine_count { get; private set; }

    /// <summary>With the action "Brake", tears off the bonnet and throws the engine out.</summary>
    public void CarMotorVoid(string action, float value)
    {
        if (action != "Brake")
            return;

        const float ruined = 100f;
        // Lies above BreakingDamage, so the part event on the next line breaks the bonnet off
        // instead of leaving it hanging.
        DoorBrake[Bonnet].Damage = ruined;
        DamageDoors(PartEvent + Bonnet, value: value);
        StartRoutine(MotorForceadd(LooseEngine, value));
    }

    public IEnumerator<Wait> MotorForceadd(SceneObject engine, float value)
    {
        const float breakOutSeconds = 0.05f;
        const float throwSeconds = 0.075f;

        yield return Wait.Seconds(breakOutSeconds);
        FixedEngine.Active = false;
        SetLoose(engine, FixedEngine);

        // The loose engine has just been activated at the fixed one's place; the push comes a
        // moment later and grows with the hit, so a value of 50 gives an impulse of (0, 200, 400).
        yield return Wait.Seconds(throwSeconds);
        engine.Require<Body>().AddForce(EngineThrow * value, ForceKind.Impulse);
    }

    private void SetUpSmoke()
    {
        pfx_exhaust_P = _car.PFX.Exhaust?.Get<ParticleEmitter>();
        pfx_exhaust_stages = _car.PFX.ExhaustStages;
        pfx_bonnet_P = pfx_bonnet?.Get<ParticleEmitter>();
        PfxDamage();
    }

    private void DamageEngine(Vector3 direction, float value, int repairPoints)
    {
        // FullRepair is -1 and needs its own case, because the inner Max would turn it into no
        // repair. Otherwise stage 3 with 2 points becomes 1, and the stage stops at zero.
        damage_stage = repairPoints == FullRepair ? 0 : Math.Max(0, damage_stage - Math.Max(0, repairPoints));
        if (direction.Z > FrontalForwardShare && MathF.Abs(direction.X) < FrontalSideShare && value > damage_dot_vel_minimum)
            TakeFrontalHit(value);

        PfxDamage();
        DamageEngineUI(repairPoints);
    }

    private void DamageEngineUI(int repairPoints) => _damageRenderer?.DamageEngine(damage_stage, repairPoints);

    private void TakeFrontalHit(float value)
    {
        var armour = _upgrades.chassis_armor_mul;
        var toughness = damage_threshold_multiplier * armour;
        var level = _upgrades.up_chassis_level.X;

        damage_engine_count++;
        // Adds one stage for each speed passed. With a toughness of 1, a hit at 60 passes 15, 25
        // and 50: three stages at chassis level 0, but two at level 2, which is proof against the
        // first.
        damage_stage += EngineHits.Count(hit => value > hit.Speed * toughness && level < hit.ProofFromLevel);
        // Either limit is enough. The second leaves out damage_threshold_multiplier, so raising
        // that multiplier alone doesn't lift it.
        if (value > FatalHitSpeed * toughness || value > damage_death_threshold * armour)
            TakeFatalHit(canBeWaived: level == TopChassisLevel && death_defying_points > 0);

        if (damage_stage >= health_engine_max)
            car_control_S.health = 0f;
    }

    private void TakeFatalHit(bool canBeWaived)
    {
        if (!canBeWaived)
        {
            // Equals the default health_engine_max, so with that default the engine is finished
            // from any stage.
            damage_stage += FatalHitStages;
            return;
        }

        // The waiver spends a point and costs one stage instead of five; an engine on its last
        // stage can still fail from it.
        death_defying_points--;
        damage_stage++;
        if (damage_stage < health_engine_max)
            Log.Info(" damage waiver - remove bronik ui-effect needed ");
    }

    private void FallApart(Vector3 direction, float value)
    {
        // Needs a hit along the car's length, faster than 40, and an engine that isn't already
        // lying loose.
        if (MathF.Abs(direction.X) < EngineLossSideShare && value > EngineLossSpeed && !LooseEngine.Active)
        {
            CarMotorVoid("Brake", value);
            DamageDoors(PartEvent + Bonnet, value: value);
        }

        DamageDoors(ShakeLoose);
    }

    private void PfxDamage()
    {
        // Smoke starts at stage 3, which takes the colour at index 1.
        var isBonnetSmoking = damage_stage > LastStageWithoutBonnetSmoke;
        pfx_bonnet_P?.IsEmitting = isBonnetSmoking;
        if (isBonnetSmoking)
            pfx_bonnet_P?.StartColor = ColorOf(pfx_bonnet_stages, damage_stage - LastStageWithoutBonnetSmoke);
        pfx_exhaust_P?.StartColor = ColorOf(pfx_exhaust_stages, damage_stage - 1);

        // Stages outside the array take its first or last colour, so it needs at least one entry.
        // The array is read only if the emitter exists, since a null emitter skips the whole
        // assignment.
        static Color ColorOf(Color[] stages, int stage) => stages[Maths.Clamp(stage, 0, stages.Length - 1)];
    }
}
