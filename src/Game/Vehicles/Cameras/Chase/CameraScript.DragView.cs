/*
 * Mixes an intro and a roadside view into the camera's pose. BlendToDragView updates two progress
 * values, derives the view's weight from them and, while that weight matters, lets
 * UpdateCameraDrag2 compute the pose before blending towards it. The intro's progress also serves
 * inside that method, where it carries the pose from near the finish to the roadside.
 */
namespace Torvanne.Scripts.Vehicles;

// The intro of an older race: the camera flies in from the finish to the side of the bike.
public sealed partial class CameraScript
{
    private const float IntroDelaySeconds = 0.5f;
    /// <summary>
    /// The intro takes 1 / 0.63, about 1.6 s, after the delay. Cubing makes it start slowly:
    /// halfway through, the progress is just 0.125.
    /// </summary>
    private const float IntroSharePerSecond = 0.63f;
    private const float IntroHeightMetres = 5f;
    private const float IntroShortOfFinishMetres = 15f;
    private const float DragToNormalGain = 3f;
    private const float DragRestHeightMetres = 2.3f;
    private const float DragFullHeightSpeed = 100f;
    private const float DragCloseMetres = 10f;
    private const float DragAlongRoadRate = 10f;

    internal Vector2 cd2_zoom_min_max = new(50f, 85f);
    internal Vector2 cd2_zoom_time_scale_shift = new(10f, 3f);
    internal float drag_x_pos = 7f;
    internal float drag_y_pos = 3.7f;
    internal float drag_z_offset = 10f;
    internal float drag_z_speed_factor = 0.1f;
    internal float drag_lookat_z_speed_factor = 0.1f;
    internal float drag_lookat_z_offset = 2f;
    internal float drag_lookat_x_factor = 0.5f;

    private SceneObject transform_cam_drag = null!;
    private SceneObject transform_cam_drag_looker = null!;
    private Vector3 cd2_drag_pos = new(0f, DragRestHeightMetres, 0f);
    private float camera_drag_to_normal = 1f;
    private float camera_intro_to_drag;

    /// <summary>How far the intro has come, 0..1; it goes by the time since <see cref="Construct"/> alone.</summary>
    public float CameraIntroToDrag(float value) =>
        MathF.Pow(Maths.SmoothStep(0f, 1f, (Time.Now - time_from_start - IntroDelaySeconds) * IntroSharePerSecond), 3f);

    /// <summary>
    /// Fed its own result on each call, it runs to one end: 0.1 becomes 0.216, then about 0.72,
    /// then 1, whereas 0.01 sinks towards 0. A value of 0 stays there until it is set from
    /// elsewhere.
    /// </summary>
    public float CameraDragToNormal(float value) => Maths.SmoothStep(0f, 1f, value * DragToNormalGain);

    private void BlendToDragView()
    {
        camera_intro_to_drag = CameraIntroToDrag(camera_intro_to_drag);
        camera_drag_to_normal = CameraDragToNormal(camera_drag_to_normal);
        // The smaller progress decides, so both must reach 1 before this view is gone; 1 and 0.25
        // still give it a weight of 0.75.
        var weight = 1f - MathF.Min(camera_intro_to_drag, camera_drag_to_normal);
        if (weight <= NegligibleWeight)
            return;

        UpdateCameraDrag2();
        BlendTowards(transform_cam_drag, weight);
    }

    private void UpdateCameraDrag2()
    {
        var bike = carBody.Position;
        // 1 when level with the bike and 0 from 10 m away. At 4 m it is 0.6, which puts the camera
        // 7.6 m aside instead of 7.
        var closeness = 1f - Maths.Clamp01(MathF.Abs(bike.Z - cd2_drag_pos.Z) / DragCloseMetres);
        cd2_drag_pos.X = (drag_x_pos + closeness) * Maths.Sign(bike.X);
        var height = Maths.Lerp(DragRestHeightMetres, drag_y_pos, Speed / DragFullHeightSpeed);
        cd2_drag_pos.Y = Ease(cd2_drag_pos.Y, height, DriftRate);
        // The lead of 10 m is used up at 100 m/s, where the target is level with the bike.
        cd2_drag_pos.Z = Ease(cd2_drag_pos.Z, bike.Z - Speed * drag_z_speed_factor + drag_z_offset, DragAlongRoadRate);

        var ahead = drag_lookat_z_offset + Speed * drag_lookat_z_speed_factor;
        // Takes half of the bike's X away, so for a bike at X 4 the camera looks at X 2, nearer
        // mid-road.
        Aim(transform_cam_drag_looker, cd2_drag_pos, bike + new Vector3(-bike.X * drag_lookat_x_factor, 0f, ahead));

        var introStart = new Vector3(0f, IntroHeightMetres, bike.Z + _gameService.DragRaceDistance - IntroShortOfFinishMetres);
        transform_cam_drag.Position = Maths.Lerp(introStart, cd2_drag_pos, camera_intro_to_drag);
        transform_cam_drag.Rotation = Rotations.Lerp(Rotation, transform_cam_drag_looker.Rotation, camera_intro_to_drag);

        // Reaches 0 at an intro progress of 0.3 and 1 at 0.4, so the widening from 50 to 85
        // degrees falls in that short stretch.
        var zoom = camera_intro_to_drag * cd2_zoom_time_scale_shift.X - cd2_zoom_time_scale_shift.Y;
        FieldOfView = Ease(FieldOfView, Maths.Lerp(cd2_zoom_min_max.X, cd2_zoom_min_max.Y, zoom), DriftRate);
    }
}
