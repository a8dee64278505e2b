namespace Torvanne.Scripts.Vehicles;

// Turns the one button, or the AI's decision, into the throttle flag.
public sealed partial class CarControl
{
    /// <summary>The missions count distance as if speeds were in km/h.</summary>
    internal const float MissionDistanceScale = 1000f / 3600f;

    private const float TestBoost = 2f;
    private const int TestJumpMetres = 1000;
    private const float TestJumpHeightMetres = 2f;
    private const float TestDamage = 180f;

    /// <summary>An AI vehicle leaves its throttle to whoever stages the race start.</summary>
    internal bool AI_PreStartDrag;

    internal float double_tap_delay = 0.25f;
    internal bool double_tapped_tap;

    /// <summary>True during the frame of a press or a release.</summary>
    internal bool input_event_happened;

    /// <summary>The shortest and longest wait of <see cref="DelayInput"/>, in seconds.</summary>
    internal Vector2 DelayRange
    {
        get;
        set => field = Vector2.Max(value, Vector2.Zero);
    }

    // The goals only read the fact, so one serves every time.
    private static readonly CrazyOvertakeEvent RowBroken = new(0);

    private float input_event_timestamp;
    private int input_tap_count;
    private float distancef;

    public bool car_input_allowed { get; set; } = true;

    /// <summary>The throttle is open.</summary>
    public bool accelerate { get; set; }

    public float delay => Rng.Range(DelayRange.X, DelayRange.Y);

    public void SetAccelerate(bool value) => accelerate = value;

    /// <summary>Closes the throttle for one frame, so that the engine sound starts anew.</summary>
    public void RetriggerSound() => accelerate = false;

    public IEnumerator<Wait> DelayInput(bool state)
    {
        yield return Wait.Seconds(delay);
        accelerate = state;
    }

    /// <summary>Leaps down the road; a cheat of the editor mode.</summary>
    public void Jump(int distance)
    {
        if (!App.IsEditor)
            return;

        rb.Shift(new Vector3(0f, TestJumpHeightMetres, distance));
        ((ICheatOrometer)_odometr).Add(distance);
    }

    /// <returns>False when the throttle is wanted while the game stands still: the rest of the frame is skipped.</returns>
    private bool ReadInput()
    {
        if (!car_input_allowed || !_gameService.ControllAllowed)
        {
            if (_disabledAccelerate)
                accelerate = false;

            return true;
        }

        if (is_npc && AI_PreStartDrag)
            return true;

        var decision = is_npc ? AIThrottle() : NoThrottle;
        var wanted = is_npc
            ? (decision > NoThrottle || _carSteer.IsKeepLine) && !_disabledAccelerate
            : Buttons.Held(Buttons.Tap);
        if (wanted && Time.Scale == 0f)
            return false;

        if (wanted && is_player)
            ReportThrottle();

        accelerate = wanted;
        if (is_fake_multiplayer_opponent)
        {
            if (decision == ThrottleAndNitro)
                DoubleTapCheck();
        }
        else if (Buttons.Pressed(Buttons.Tap) || Buttons.Released(Buttons.Tap))
        {
            DoubleTapCheck();
            RegisterInputEvent();
        }

        return true;
    }

    private void ReportThrottle()
    {
        // Opening the throttle anew breaks a row of overtakes.
        if (!accelerate && ConditionsProgress.IsListening)
            ConditionsProgress.MissionProcessEvent(RowBroken);

        Overtaking();
    }

    private void Overtaking()
    {
        distancef += Time.Delta * speed * MissionDistanceScale;
        if (distancef <= 1f)
            return;

        if (ConditionsProgress.IsListening)
            ConditionsProgress.MissionProcessEvent(new OvertakingDistanceEvent(Maths.RoundToInt(distancef)));
        distancef = 0f;
    }

    private void ReadTestKeys()
    {
        handBrake = Buttons.Held(TestKeys.Brake);
        if (Buttons.Pressed(TestKeys.Slomo))
            (slomo_enabled, fastmo_enabled) = (!slomo_enabled, false);

        if (Buttons.Pressed(TestKeys.Fastmo))
            (slomo_enabled, fastmo_enabled) = (false, !fastmo_enabled);

        if (Buttons.Held(TestKeys.Boost))
            nitro_boost = TestBoost;

        if (Buttons.Pressed(TestKeys.Jump))
            Jump(TestJumpMetres);

        if (Buttons.Pressed(TestKeys.Damage))
            car_damage_S.OrNull()?.Damage(Vector3.UnitZ, TestDamage);
    }
}
