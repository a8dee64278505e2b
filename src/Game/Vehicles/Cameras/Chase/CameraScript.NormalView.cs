/*
 * Keeps the high view's transform up to date from smoothed controls and the room overhead.
 * FollowControls smooths throttle, power and brake, FollowCeiling moves the height limit and the
 * distance, and UpdateCameraNormal turns these fields into a position. The ceiling flags are
 * static because trigger volumes set them without knowing the camera.
 */
namespace Torvanne.Scripts.Vehicles;

// The high view made for cars. It keeps moving while another is shown, so that a switch to it starts from a current pose.
public sealed partial class CameraScript
{
    private const float acceleration_effect = 3.5f;
    private const float PowerRiseRate = 10f;
    private const float PowerFallRate = 2f;
    private const float PowerFollowRate = 20f;

    // The view rests a metre above the base's height.
    private const float RestAboveBaseMetres = 1f;
    private const float LowestHeightMetres = 2.4f;
    private const float DipPerPower = 0.81f;
    private const float DipPerBrakedSpeed = 0.06f;
    private const float DipPerMetreAside = 2.5f;
    private const float MaxSideDipMetres = 15f;
    private const float NormalSwing = 1.15f;
    private const float NormalSwingRate = 20f;
    private const float NormalHeightRate = 9f;
    private const float SurgePerMetreAside = 0.75f;
    private const float SurgeShare = 0.1f;
    private const float FullSetBackSpeed = 10f;
    private const float FullSetBackShare = 1.3f;

    private static readonly Vector3 NormalViewBase = new(22.3f, 3.7f, -5f);

    /// <summary>
    /// The covered rates are higher, so the camera ducks quickly under a roof and rises slowly once
    /// it is out: the limit moves at 7 per second going down and 0.7 going up.
    /// </summary>
    private static readonly Clearance Covered = new(Height: 5f, HeightRate: 7f, Distance: 9.5f, DistanceRate: 3f);
    private static readonly Clearance Open = new(Height: 28f, HeightRate: 0.7f, Distance: 7.5f, DistanceRate: 0.7f);

    /// <summary>Lifts the normal view, 0..1; a trailer raises the minimum.</summary>
    internal float chase_cam_pos_minimum;
    internal float chase_cam_pos_default = 0f;
    internal float chase_cam_offset_y = 7f;
    internal float chase_cam_offset_y_mul = 1f;
    internal float move_forward_with_power = 1f;
    internal float move_forward_with_power_maximum = 4.5f;

    private SceneObject transform_cam_normal = null!;
    private Vector3 origPos = NormalViewBase;
    private float chase_cam_pos;
    private float offsetZ;
    private float offsetZDefault = 3.4f;
    private float ceiling_max = 20f;
    private float acceleration_effect_smooth = acceleration_effect;
    private float engine_power_smooth;
    private float brake_smooth;

    public static bool camera_ceiling { get; set; }

    public static bool camera_ceiling_minor { get; set; }

    private void FollowControls()
    {
        acceleration_effect_smooth = car_control_S.accelerate
            ? Maths.Lerp(acceleration_effect_smooth, acceleration_effect, PowerRiseRate * Time.Step)
            : Maths.Lerp(acceleration_effect_smooth, 0f, PowerFallRate * Time.Step);
        // Under throttle the effect climbs towards 3.5, so the view responds even when the engine
        // reports less power.
        var power = MathF.Max(acceleration_effect_smooth, car_control_S.engine_power_current);
        engine_power_smooth = Maths.Lerp(engine_power_smooth, power, PowerFollowRate * Time.Step);
        brake_smooth = Maths.Lerp(brake_smooth, car_control_S.brake, Time.Step);
    }

    private void FollowCeiling()
    {
        var clearance = camera_ceiling ? Covered : Open;
        ceiling_max = Maths.Lerp(ceiling_max, clearance.Height, clearance.HeightRate * Time.Step);
        offsetZDefault = Maths.Lerp(offsetZDefault, clearance.Distance, clearance.DistanceRate * Time.Step);
        // Under cover the lift fades too, since it would otherwise hold the lower height limit up.
        if (camera_ceiling)
            chase_cam_pos = Maths.Lerp(chase_cam_pos, 0f, Time.Step);
    }

    private void UpdateCameraNormal()
    {
        var bike = carBody.Position;
        var old = transform_cam_normal.Position;
        var brakedSpeed = brake_smooth * Speed;

        // From 2.4 m above the bike without lift to 7 m at a lift of 0.5, because the lift counts
        // double; 0.25 gives 4.7 m.
        var floor = bike.Y + Maths.Lerp(LowestHeightMetres, chase_cam_offset_y * chase_cam_offset_y_mul, 2f * chase_cam_pos);
        // From the base this starts at 4.7 m. A power of 3.5 takes off about 2.8 m, leaving less
        // than the lowest height, so the floor takes over on level ground.
        var height = origPos.Y + RestAboveBaseMetres - DipPerPower * engine_power_smooth - DipPerBrakedSpeed * brakedSpeed
            - MathF.Min(MaxSideDipMetres, MathF.Abs(DipPerMetreAside * old.X));
        // The larger push wins, not the sum: 3 m aside gives 1.5 m, but a power of 3.5 gives 3.5
        // m.
        var surge = MathF.Max(
            MathF.Sqrt(MathF.Abs(SurgePerMetreAside * old.X)),
            MathF.Min(engine_power_smooth, move_forward_with_power_maximum) * move_forward_with_power);

        // X and Y ease from the old position, while Z follows the bike directly so that the view
        // can't lag behind at speed. The ceiling is applied after the floor and therefore wins
        // when the two conflict.
        transform_cam_normal.Position = new Vector3(
            Maths.Lerp(old.X, NormalSwing * bike.X, NormalSwingRate * Time.Step),
            Maths.Lerp(old.Y, MathF.Min(ceiling_max, MathF.Max(floor, height)), NormalHeightRate * Time.Step),
            bike.Z - offsetZ + surge + SurgeShare * (brakedSpeed + bike.Y));
        // The looker has to stand where the view stands, or its direction to the target would not
        // fit the view.
        transform_cam_looker.Position = transform_cam_normal.Position;
        // Set after use, so it takes effect in the next call. The distance grows by 30% up to 10
        // m/s: 7.5 m becomes 9.75 m.
        offsetZ = Maths.Lerp(offsetZDefault, FullSetBackShare * offsetZDefault, Speed / FullSetBackSpeed);
    }

    /// <summary>The highest the view may go and how far back it stays, in metres, and how fast it gets there.</summary>
    private readonly record struct Clearance(float Height, float HeightRate, float Distance, float DistanceRate);
}
