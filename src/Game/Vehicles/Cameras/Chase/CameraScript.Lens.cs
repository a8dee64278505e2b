/*
 * Derives the field of view and the vignette's strengths from speed, nitro, throttle and brake,
 * easing towards new targets on each call. RememberLens must run first: it fetches the vignette
 * that the other methods write to and records the values that RestoreLens puts back.
 * AccelerationFOV handles the angle and ShakeEffects the edges, which share one smoothed strength.
 */
namespace Torvanne.Scripts.Vehicles;

// The field of view and the edge effects, which follow speed and nitro.
public sealed partial class CameraScript
{
    private const float ZoomRate = 4f;
    private const float MinZoomShare = 0.4f;
    private const float ZoomSharePerSpeed = 0.01f;
    private const float BrakingZoomSharePerSpeed = 0.033f;
    private const float DegreesPerNitroBoost = 2.5f;
    private const float DegreesPerAcceleration = 7f;
    private const float DragIntroFieldOfView = 70f;

    private const float BlurRate = 5f;
    private const float BlurPerSpeed = 0.0075f;
    private const float BlurThreshold = 0.0095f;
    private const float MaxSpeedBlur = 0.75f;
    private const float CalmVignette = 0.12f;
    private const float CalmBlur = 0.1f;
    private const float CalmAberration = 0.15f;
    private const float FullEffect = 0.49f;
    private const float FullAberration = 3.5f;

    /// <summary>The field of view moves from <see cref="fovMax"/> when slow to this at 100 m/s.</summary>
    internal float fovMin = 43f;
    internal float fovMinNitro = 49f;
    internal float fovMax = 59f;

    private Vignette aberrationS = null!;
    private float aberration_int_default;
    private float aberration_chr_default;
    private float aberration_blr_default;
    private float fov_default;

    /// <summary>
    /// Static, so it can be read without a camera at hand, and it carries over from one camera to
    /// the next.
    /// </summary>
    public static float blur_strength_smooth { get; private set; }

    private void RememberLens()
    {
        aberrationS = Require<Vignette>();
        aberration_int_default = aberrationS.Intensity;
        aberration_chr_default = aberrationS.ChromaticAberration;
        aberration_blr_default = aberrationS.Blur;
        fov_default = FieldOfView;
    }

    private void RestoreLens()
    {
        aberrationS.Intensity = aberration_int_default;
        aberrationS.ChromaticAberration = aberration_chr_default;
        aberrationS.Blur = aberration_blr_default;
        FieldOfView = fov_default;
    }

    private void AccelerationFOV()
    {
        var boost = car_control_S.nitro_boost - 1f;
        // Squaring keeps the lift's influence small at first: 0.5 gives 44.5 degrees, and 1 gives
        // 49.
        var atSpeed = Maths.Lerp(fovMin, fovMinNitro, chase_cam_pos * chase_cam_pos) - DegreesPerNitroBoost * boost;
        // The share never starts below 0.4 without braking, so a standstill gives 52.6 degrees
        // rather than the full 59. Braking widens the view: at 100 m/s a smoothed brake of 0.1
        // cuts the share from 1 to 0.67, or about 48 degrees.
        var share = boost + MathF.Max(MinZoomShare, Speed * ZoomSharePerSpeed) - BrakingZoomSharePerSpeed * brake_smooth * Speed;
        var fov_target = Maths.Lerp(fovMax, atSpeed, share) + DegreesPerAcceleration * car_control_S.acceleration;
        // In a race the angle starts from 70 degrees and reaches the computed one as the drag view
        // gives way.
        if (LevelManager.IsRace)
            fov_target = Maths.Lerp(DragIntroFieldOfView, fov_target, camera_drag_to_normal);
        FieldOfView = Ease(FieldOfView, fov_target, ZoomRate);
    }

    private void ShakeEffects()
    {
        var rush = car_control_S.accelerate ? MathF.Min(MaxSpeedBlur, Speed * BlurPerSpeed - BlurThreshold) : 0f;
        // The stronger of speed and nitro wins; they do not add up. At 100 m/s under throttle the
        // speed part is 0.74 squared, about 0.55.
        var blur_strength = MathF.Max(rush * rush, car_control_S.nitro_boost - 1f);
        blur_strength_smooth = Ease(blur_strength_smooth, blur_strength, BlurRate);

        // The remote parameter scales the strong end alone; the calm value of 0.15 stays the same.
        var aberration = FullAberration * FirebaseParameters.PostProcessAberration;
        aberrationS.Intensity = Maths.Lerp(CalmVignette, FullEffect, blur_strength_smooth);
        aberrationS.Blur = Maths.Lerp(CalmBlur, FullEffect, blur_strength_smooth);
        aberrationS.ChromaticAberration = Maths.Lerp(CalmAberration, aberration, blur_strength_smooth);
    }
}
