/*
 * Keeps the starting switches and strengths for vibration, image effects and quality in static
 * properties, which are set before the static constructor's body runs and stay assignable
 * afterwards.
 */
namespace Torvanne.Scripts.Core;

// Haptics, image effects and quality.
public static partial class FirebaseParameters
{
    [RemoteKey("postprocess_aberration")]
    public static float PostProcessAberration { get; set; } = 1f;

    [RemoteKey("vibration_enabled")]
    public static bool VibrationEnabled { get; set; } = true;

    [RemoteKey("auto_downgrade_enabled")]
    public static bool AutoDowngradeEnabled { get; set; } = false;

    [RemoteKey("vibration_intensity_multiplier")]
    public static float VibroIntensity { get; set; } = 1f;
}
