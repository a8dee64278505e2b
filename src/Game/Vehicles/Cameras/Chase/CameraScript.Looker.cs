namespace Torvanne.Scripts.Vehicles;

// The looker turns towards a target on the bike, which a heavy hit lends to the car that was hit.
public sealed partial class CameraScript
{
    private const float CollisionEffectRealSeconds = 0.5f;
    private const float CollisionPassedMetres = 3f;

    private SceneObject transform_cam_looker = null!;
    private SceneObject? cam_look_target;
    private SceneObject? camera_look_at_target_original_parent;
    private bool collision_effects_active;
    private float collision_effects_timer;

    private Vector3 LookPoint => (cam_look_target.OrNull() ?? carBody).Position;

    /// <summary>Keeps the looker on what was hit for a moment. The intensity makes no difference.</summary>
    public IEnumerator<Wait> CollisionEffects(float intensity, SceneObject? new_parent)
    {
        if (!new_parent.Exists() || cam_look_target.OrNull() is not { } lookTarget)
            yield break;

        lookTarget.SetParent(new_parent, keepWorld: true);
        collision_effects_timer = Time.RealNow + CollisionEffectRealSeconds;
        if (collision_effects_active)
            yield break;

        collision_effects_active = true;
        lookTarget.LocalPosition = Vector3.Zero;
        try
        {
            while (collision_effects_timer > Time.RealNow
                && transform_cam_normal.Position.Z + CollisionPassedMetres < new_parent.Position.Z)
            {
                yield return Wait.Frame;
            }
        }
        finally
        {
            collision_effects_active = false;
            ReturnLookTarget(lookTarget);
        }
    }

    private void ReturnLookTarget(SceneObject lookTarget)
    {
        if (lookTarget.IsDoomed || camera_look_at_target_original_parent is not { IsDoomed: false } home)
        {
            lookTarget.Destroy();
            return;
        }

        lookTarget.SetParent(home, keepWorld: true);
        lookTarget.LocalPosition = Vector3.Zero;
    }

    private void TakeLooker()
    {
        // The last run's looker was detached, so it did not go with its bike.
        transform_cam_looker?.Destroy();
        transform_cam_looker = carBody.RequireChild("Camera_Lookat");
        transform_cam_looker.SetParent(null, keepWorld: true);
        cam_look_target = carBody.RequireChild("Camera_Lookat_Target");
        camera_look_at_target_original_parent = cam_look_target.Parent;
    }
}
