/*
 * Raises a wheel's damage stage, from 0 to 4, by the speed of each hit and turns it into a weaker
 * wheel collider. Damage first restores the settings that OnStart recorded, then Weaken applies
 * the penalties of the current stage, and TearOff may follow, so OnStart must have run before the
 * first hit. OnFrame makes a bent wheel wobble through bend_value, and AnimateParameters puffs
 * smoke while the wheel is ruined but still on.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>Bends, weakens and at last tears off one wheel of a car.</summary>
public class WheelDamage : Component
{
    private const int LastStage = 4;
    private const float BEND_INTENSITY = 0.02f;
    private const float WobbleMetres = 1.5f;
    private const float WobbleRadiansPerMetre = 0.5f;
    private const float RuinedSidewaysStiffness = 1.5f;
    private const float RuinedForwardStiffness = 0.25f;
    private const float StumpLiftMetres = 0.5f;
    private const float StumpRadiusMetres = 0.01f;

    private static readonly Spread PuffSecondsPerStage = new(0.1f, 0.27f);
    private static readonly Spread PauseSeconds = new(0.4f, 1.5f);

    internal CarDamageRenderer? _damageRenderer;
    internal WheelPosition _wheelPosition;
    internal bool wheel_detachable = true;
    internal SceneObject? ui_damage;
    internal Color[] ui_damage_colors = [];
    internal SceneObject mesh = null!;
    internal SceneObject? pfx_brake;

    /// <summary>Newtons per metre lost at stages 2 and 3.</summary>
    internal float[] damage_susp_stages = [7000f, 15_000f];

    /// <summary>Metres of travel lost at stages 2 and 3.</summary>
    internal float[] damage_susp_dist_stages = [0.1f, 0.2f];

    // Hit speeds, in metres per second.
    internal float damage_stage_1 = 5f;
    internal float damage_stage_2 = 20f;
    internal float damage_stage_3 = 49f;
    internal float damage_stage_4 = 100f;
    internal float damage_death_threshold = 20f;
    internal float damage_threshold_multiplier = 1f;

    private WheelCollider w = null!;
    private float bend_value;
    private bool blinking_allowed;
    private bool animating;
    private bool animate_parameters;
    private float wheel_damping_default;
    private float wheel_sidefriction_default;
    private float wheel_fwdfriction_default;
    private Vector3 position_default;
    private float suspension_dist_default;
    private float spring_default;
    private float radius_default;

    public int damage_stage { get; private set; }

    /// <summary>Whether the wheel is still on the car.</summary>
    public bool alive { get; private set; } = true;

    /// <summary>Takes a hit or a repair; false if the wheel came off just now.</summary>
    public bool Damage(float value, int repairPoints = 0)
    {
        blinking_allowed = false;
        // A lost wheel ignores hits until it is repaired, and answers true so that the caller
        // doesn't count the loss twice.
        if (repairPoints == 0 && !alive)
            return true;

        var armour = Upgrades.Player?.wheels_armor_mul ?? 1f;
        // A plain hit has zero points and keeps the whole stage; 2 points bring stage 3 down to 1.
        var kept = repairPoints == CarDamage.FullRepair ? 0 : Math.Max(0, damage_stage - repairPoints);
        // Each speed passed adds a stage: with both multipliers at 1, a hit at 30 passes 5 and 20
        // and adds two.
        float[] thresholds = [damage_stage_1, damage_stage_2, damage_stage_3, damage_stage_4];
        damage_stage =
            Math.Min(LastStage, kept + thresholds.Count(speed => value > speed * damage_threshold_multiplier * armour));

        // Starting from the defaults keeps the penalties from piling up, as Weaken subtracts those
        // of all stages so far on each call.
        Restore();
        Weaken();
        // The last stage alone isn't enough: this hit must also be fast, so a slow one, or a
        // repair with its zero speed, leaves the wheel on.
        if (damage_stage == LastStage && wheel_detachable && value > damage_death_threshold * armour)
            TearOff();

        // The panel counts from 1, so an undamaged wheel reports 1 and gets the first colour.
        _damageRenderer?.DamageWheel(_wheelPosition, damage_stage + 1, repairPoints);
        return alive;
    }

    /// <summary>Blinks the wheel's icon between its last colour and that of its stage, until the next hit or repair.</summary>
    public IEnumerator<Wait> Blinking()
    {
        const float blinkSeconds = 0.1f;
        // Without colours the loop never starts; otherwise it runs until Damage lowers this flag
        // or the icon is gone.
        blinking_allowed = ui_damage_colors.Length > 0;
        for (var isLit = true; blinking_allowed && ui_damage?.Get<UiImage>() is { } icon; isLit = !isLit)
        {
            icon.Color = isLit ? ui_damage_colors[^1] : ui_damage_colors[Math.Min(damage_stage, ui_damage_colors.Length - 1)];
            yield return Wait.Seconds(blinkSeconds);
        }
    }

    protected override void OnStart()
    {
        var icons = Camera.Main?.Owner.Child("Canvas/UI_Section_Right/Damage_Indicators");
        // An icon that is already assigned is kept; otherwise it is looked up by the wheel's name
        // with the prefix exchanged.
        ui_damage ??= icons?.Child(Owner.Name.Replace("PH_Wheel_", "Damage_Wheel_"));

        w = Require<WheelCollider>();
        radius_default = w.Radius;
        wheel_damping_default = w.DampingRate;
        wheel_sidefriction_default = w.SidewaysStiffness;
        wheel_fwdfriction_default = w.ForwardStiffness;
        position_default = Owner.LocalPosition;
        suspension_dist_default = w.Travel;
        spring_default = w.Spring;
    }

    protected override void OnFrame()
    {
        // The radius follows a sine of the distance along Z, repeating about every 12.6 metres.
        // The largest bend, 3 * 0.02, moves it by 0.09 metres. A lost wheel is skipped so that its
        // stump radius stays.
        if (alive)
            w.Radius = radius_default + WobbleMetres * MathF.Sin(WobbleRadiansPerMetre * Position.Z) * MathF.Abs(bend_value);
    }

    private void Restore()
    {
        w.Radius = radius_default;
        w.DampingRate = wheel_damping_default;
        w.SidewaysStiffness = wheel_sidefriction_default;
        w.ForwardStiffness = wheel_fwdfriction_default;
        w.Travel = suspension_dist_default;
        w.Spring = spring_default;
        Owner.LocalPosition = position_default;
        // Revives the wheel only on a repair, because Damage returns early for hits on a lost one.
        mesh.Active = alive = true;
        // Lets the smoke routine end, unless Weaken raises the flag again within the same call.
        animate_parameters = false;
        bend_value = 0f;
    }

    private void Weaken()
    {
        const int ruinedStage = 3;
        if (damage_stage >= 1)
            bend_value = Math.Min(damage_stage, ruinedStage) * Rng.Range(-BEND_INTENSITY, BEND_INTENSITY);

        // Stage 2 loses the first entry of each array and stage 3 both, 0.3 metres and 22,000
        // newtons per metre by default. Stage 4 weakens no further.
        for (var stage = 2; stage <= Math.Min(damage_stage, ruinedStage); stage++)
        {
            w.Travel = MathF.Max(0f, w.Travel - damage_susp_dist_stages[stage - 2]);
            w.Spring = MathF.Max(0f, w.Spring - damage_susp_stages[stage - 2]);
        }

        if (damage_stage < ruinedStage)
            return;

        w.SidewaysStiffness = RuinedSidewaysStiffness;
        w.ForwardStiffness = RuinedForwardStiffness;
        animate_parameters = true;
        // The flag stays up after the routine has ended, so a later ruin doesn't start a second
        // one.
        if (!animating)
            StartRoutine(AnimateParameters());
    }

    private void TearOff()
    {
        // Lifted and shrunk to a centimetre, so that the collider stays in place but hardly
        // reaches the road.
        Owner.LocalPosition = position_default + Vector3.UnitY * StumpLiftMetres;
        w.Radius = StumpRadiusMetres;
        mesh.Active = alive = false;
    }

    /// <summary>Puffs of brake smoke, longer and closer together the worse the damage; once in a wheel's life.</summary>
    private IEnumerator<Wait> AnimateParameters()
    {
        animating = true;
        var smoke = pfx_brake?.Get<ParticleEmitter>();
        while (alive && animate_parameters)
        {
            smoke?.IsEmitting = true;
            // Multiplied by the stage here and divided by it in the pause below, which makes worse
            // wheels smoke more.
            yield return Wait.Seconds(PuffSecondsPerStage.At(Rng.Value) * damage_stage);

            smoke?.IsEmitting = false;
            w.DampingRate = wheel_damping_default;
            // A repair during the puff can have brought the stage to 0, which must not become the
            // divisor.
            yield return Wait.Seconds(PauseSeconds.At(Rng.Value) / Math.Max(1, damage_stage));
        }
    }
}
