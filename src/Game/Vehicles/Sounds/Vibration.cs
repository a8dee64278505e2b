/*
 * Passes haptic requests on to the device if IsHapticAllowed lets them through. The named presets
 * go through Haptic, while transient, continuous and pattern calls check the gate themselves or
 * hand over to a method that does. The switches are static, so callers need no instance. The
 * component itself lives on across scene loads and has the impact amplitudes set anew whenever
 * remote values are pulled.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The one gate to the device's vibration. Each operation plays only on an iPhone if "iosOnly" is set.</summary>
public sealed class Vibration : Component
{
    private const string EnabledKey = "vibration_enabled";

    // Android has no transient haptics, so a short and weak continuous one stands in.
    private const float AndroidTransientShare = 0.33f;
    private const float AndroidTransientSeconds = 0.04f;
    private const float AndroidMinSharpness = 0.1f;

    private const float PulseShareOutsideIPhone = 0.65f;
    private const float MinPulseIntensity = 0.01f;

    // Kept in the assembly's data rather than in an array: the type's first use, which may be a hit in the middle of a
    // race, then builds nothing.
    private static ReadOnlySpan<HapticKind> Impacts =>
        [HapticKind.HeavyImpact, HapticKind.LightImpact, HapticKind.MediumImpact, HapticKind.RigidImpact, HapticKind.SoftImpact];

    public static Vibration? Instance { get => field.OrNull(); private set; }

    public static bool player_prefs_vibration_enabled { get; private set; } = true;

    public static bool player_prefs_vibration_force_off { get; set; }

    public static bool IsIOS => App.IsIPhone;

    /// <summary>
    /// The force-off switch wins over the player's own setting without changing it, so clearing the
    /// switch brings that setting back.
    /// </summary>
    public static bool IsHapticAllowed(bool iosOnly = false) =>
        !player_prefs_vibration_force_off && player_prefs_vibration_enabled
        && FirebaseParameters.VibrationEnabled && (IsIOS || !iosOnly);

    /// <summary>Switches vibration to the state, or to its opposite if "change" is set.</summary>
    public static void SetVibration(bool state, bool change)
    {
        // The stop has to come before the flag changes: StopContinuousHaptic asks the same gate,
        // and with vibration already off it would do nothing.
        if (state && change)
            StopContinuousHaptic();
        // Exclusive or: (true, false) gives on, (true, true) gives off and (false, true) gives on.
        player_prefs_vibration_enabled = state ^ change;
    }

    public static void Haptic(HapticKind kind, bool iosOnly = false)
    {
        if (IsHapticAllowed(iosOnly))
            Haptics.Play(kind);
    }

    public static void Selection(bool iosOnly = false) => Haptic(HapticKind.Selection, iosOnly);

    public static void SelectInactive(bool iosOnly = false) => Haptic(HapticKind.Warning, iosOnly);

    public static void Failure(bool iosOnly = false) => Haptic(HapticKind.Failure, iosOnly);

    public static void LightImpact(bool iosOnly = false) => Haptic(HapticKind.LightImpact, iosOnly);

    public static void MediumImpact(bool iosOnly = false) => Haptic(HapticKind.MediumImpact, iosOnly);

    public static void HeavyImpact(bool iosOnly = false) => Haptic(HapticKind.HeavyImpact, iosOnly);

    public static void RigidImpact(bool iosOnly = false) => Haptic(HapticKind.RigidImpact, iosOnly);

    public static void SoftImpact(bool iosOnly = false) => Haptic(HapticKind.SoftImpact, iosOnly);

    public static void TransientHaptic(float intensity, float sharpness, bool iosOnly = false)
    {
        if (App.IsAndroid)
        {
            // Sharpness becomes length here: 1 lasts 0.04 s, and 0 is raised to 0.1 and lasts
            // 0.004 s. The floor applies to the duration only; the sharpness itself is passed on
            // as given.
            var duration = MathF.Max(AndroidMinSharpness, sharpness) * AndroidTransientSeconds;
            // No gate check is needed in this branch, as ContinuousHaptic makes it and clamps the
            // intensity after the scaling.
            ContinuousHaptic(intensity * AndroidTransientShare, sharpness, duration, iosOnly);
        }
        else if (IsHapticAllowed(iosOnly))
        {
            Haptics.PlayTransient(Maths.Clamp01(intensity), sharpness);
        }
    }

    public static void ContinuousHaptic(float intensity, float sharpness, float duration, bool iosOnly = false)
    {
        if (IsHapticAllowed(iosOnly))
            Haptics.PlayContinuous(Maths.Clamp01(intensity), Maths.Clamp01(sharpness), duration);
    }

    public static void StopContinuousHaptic(bool iosOnly = false)
    {
        if (IsHapticAllowed(iosOnly))
            Haptics.StopContinuous();
    }

    public static void AdvancedHapticPattern(string ahap, bool iosOnly = false)
    {
        // The pattern is not used on Android; the failure preset plays instead, behind its own
        // gate check.
        if (App.IsAndroid)
            Failure(iosOnly);
        else if (IsHapticAllowed(iosOnly))
            Haptics.PlayPattern(ahap, HapticKind.LightImpact);
    }

    /// <summary>A train of pulses, for the caller to run as a routine. Fading pulses also drift apart.</summary>
    public static IEnumerator<Wait> VibrationPulses(
        float intensity, int pulses_amount, float delay, bool fadeout, bool iosOnly = false)
    {
        // Done before the fade step is derived, so the fade scales along. On Android
        // TransientHaptic weakens the pulse again: 1 becomes 0.65, then about 0.21.
        if (!IsIOS)
            intensity *= PulseShareOutsideIPhone;

        // A count of zero does not throw, as this is a float division, and the loop then never
        // uses the result.
        var fadeStep = intensity / pulses_amount;
        for (var i = 0; i < pulses_amount; i++)
        {
            // The gate is asked again for each pulse, so switching vibration off midway silences
            // the rest while the waits run on.
            TransientHaptic(intensity, sharpness: 1f, iosOnly);
            if (fadeout)
            {
                // One step serves both as intensity and as seconds. On an iPhone, 4 pulses from
                // intensity 1 with a delay of 0.1 play at 1, 0.75, 0.5 and 0.25, with waits of
                // 0.35, 0.6, 0.85 and 1.1 s.
                intensity = MathF.Max(intensity - fadeStep, MinPulseIntensity);
                delay += fadeStep;
            }

            yield return Wait.Seconds(delay);
        }
    }

    public static void SetAmplitudes()
    {
        // Scales from the fixed defaults, not from the current amplitudes, so repeated pulls do
        // not compound.
        foreach (var kind in Impacts)
            Haptics.SetAmplitude(kind, SetAmplitude(FirebaseParameters.VibroIntensity, DefaultAmplitude(kind)));
    }

    /// <summary>
    /// The cast drops the fraction: 0.5 of 255 is 127.5 and gives 127, if the maximum allows it. A
    /// negative value gives 0.
    /// </summary>
    public static int SetAmplitude(float value, int defaultValue) =>
        (int)Maths.Clamp(value * defaultValue, 0f, Haptics.MaxAmplitude);

    protected override void OnWake()
    {
        if (!Prefs.Has(EnabledKey))
            SetVibration(true, change: false);

        // A duplicate subscribes too before it is destroyed. The handler is static, so its
        // OnDestroyed removes one of two equal entries and the surviving instance's subscription
        // remains.
        FirebaseParameters.ValuePulled += SetAmplitudes;
        if (Instance is null)
        {
            Instance = this;
            Owner.KeepAcrossLoads();
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroyed() => FirebaseParameters.ValuePulled -= SetAmplitudes;

    /// <summary>
    /// LightImpact and SoftImpact take the last arm, as would a kind newly added to Impacts without
    /// an arm of its own.
    /// </summary>
    private static int DefaultAmplitude(HapticKind kind) => kind switch
    {
        HapticKind.HeavyImpact or HapticKind.RigidImpact => 255,
        HapticKind.MediumImpact => 120,
        _ => 40,
    };
}
