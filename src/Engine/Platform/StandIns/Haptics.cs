namespace Torvanne.Engine.Platform;

/// <summary>The vibration patterns that a phone knows by name.</summary>
public enum HapticKind
{
    Selection,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    Transient,
    Continuous,
    Pattern,
}

/// <summary>One vibration; intensity and sharpness run from 0 to 1.</summary>
public readonly record struct Haptic(HapticKind Kind, float Intensity = 1f, float Sharpness = 0f, float Seconds = 0f);

/// <summary>Stands in for a phone's vibration motor: it tells its listeners what would be felt.</summary>
public static class Haptics
{
    public const int MaxAmplitude = 255;

    private static readonly Dictionary<HapticKind, int> Amplitudes = [];

    public static event Action<Haptic>? Played;

    public static event Action? ContinuousStopped;

    private static int AmplitudeOf(HapticKind kind) => Amplitudes.GetValueOrDefault(kind, MaxAmplitude);

    public static void SetAmplitude(HapticKind kind, int amplitude) => Amplitudes[kind] = amplitude;

    public static void Play(HapticKind kind) => Played?.Invoke(new Haptic(kind, (float)AmplitudeOf(kind) / MaxAmplitude));

    public static void PlayTransient(float intensity, float sharpness) =>
        Played?.Invoke(new Haptic(HapticKind.Transient, intensity, sharpness));

    public static void PlayContinuous(float intensity, float sharpness, float seconds) =>
        Played?.Invoke(new Haptic(HapticKind.Continuous, intensity, sharpness, seconds));

    public static void StopContinuous() => ContinuousStopped?.Invoke();

    /// <summary>Plays an AHAP pattern once, or the fallback kind when there is no pattern.</summary>
    public static void PlayPattern(string pattern, HapticKind fallback = HapticKind.LightImpact) =>
        Play(string.IsNullOrEmpty(pattern) ? fallback : HapticKind.Pattern);

    internal static void Reset()
    {
        Amplitudes.Clear();
        Played = null;
        ContinuousStopped = null;
    }
}
