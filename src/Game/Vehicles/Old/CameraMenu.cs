/*
 * Stores the camera's opening pose in a separate object, then each frame picks that post or the
 * garage's by GarageMode. Rotation eases towards the chosen post in both modes.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>The older menu's camera: sways at its post, or flies to the garage.</summary>
public sealed class CameraMenu : Component
{
    private const float FollowRate = 10f;
    private const float SwayMetres = 0.15f;
    private const float SwayRadiansPerSecond = 0.2f;

    internal SceneObject _garageCamTransform = null!;
    internal SceneObject ui_main_menu = null!;

    private SceneObject transform_original = null!;

    public bool GarageMode { get; set; }

    protected override void OnStart()
    {
        // A separate object is needed because this component moves its own position, which could
        // then no longer serve as the post.
        transform_original = SceneObject.Create("Cam original position");
        transform_original.Position = Position;
        transform_original.Rotation = Rotation;
        ui_main_menu.Active = true;
    }

    protected override void OnFrame()
    {
        var share = Time.Delta * FollowRate;
        var post = GarageMode ? _garageCamTransform : transform_original;
        // The sway is computed from the fixed post, not from the last position, so it cannot
        // drift.
        Position = GarageMode
            ? Maths.Lerp(Position, post.Position, share)
            : post.Position + Vector3.UnitX * (SwayMetres * MathF.Sin(SwayRadiansPerSecond * Time.Now));
        Rotation = Rotations.Lerp(Rotation, post.Rotation, share);
    }
}
