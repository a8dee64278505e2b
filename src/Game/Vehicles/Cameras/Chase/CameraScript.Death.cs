/*
 * Frames the wreck or the victory by moving the normal view's transform. CameraDeathMode resets
 * the clock and the lens and stores the two transforms with their blend weight; UpdateDeathFraming
 * then advances the clock and steers the view; RestoreAfterDeath puts the stored poses back. The
 * storing has to come before the framing moves anything, or the moved poses would be the ones
 * restored.
 */
namespace Torvanne.Scripts.Vehicles;

// Where the normal view goes once the run is over.
public sealed partial class CameraScript
{
    private const float VictoryApproachShare = 0.02f;
    private const float DeathRayReachShare = 1.2f;

    private static readonly Vector3 DeathOffset = new(2.3f, 5f, -10f);
    private static readonly Vector3 BlockedDeathOffset = new(0.1f, 7f, 0.3f);
    private static readonly Vector3 VictoryOffset = new(5f, 1.5f, -15f);

    internal LayerMask cam_collision_mask;

    private int EndCamLeftRight;
    private Vector3 death_cam_pos;
    private Vector3 death_cam_pos_orig;
    private float death_cam_lerp;
    private bool _wasDeath;
    private Vector3 _transformCamNormalPositionBeforeDeath;
    private Quaternion _transformCamNormalRotationBeforeDeath;
    private Vector3 _transformCamLookerPositionBeforeDeath;
    private Quaternion _transformCamLookerRotationBeforeDeath;
    private float _cameraNormalLerpBeforeDeath;

    /// <summary>Picks a side to watch the wreck from and remembers the view for the next run.</summary>
    public void CameraDeathMode()
    {
        death_cam_lerp = 0f;
        // The random sign mirrors X alone, so the camera stands 2.3 m to one side or the other.
        death_cam_pos_orig = DeathOffset with { X = DeathOffset.X * Maths.Sign(Rng.Range(-1f, 1f)) };
        death_cam_pos = death_cam_pos_orig;
        RestoreLens();

        _wasDeath = true;
        _transformCamNormalPositionBeforeDeath = transform_cam_normal.Position;
        _transformCamNormalRotationBeforeDeath = transform_cam_normal.Rotation;
        _transformCamLookerPositionBeforeDeath = transform_cam_looker.Position;
        _transformCamLookerRotationBeforeDeath = transform_cam_looker.Rotation;
        _cameraNormalLerpBeforeDeath = camera_normal_lerp;
    }

    /// <summary>
    /// Without a recorded death the stored poses are still empty, and restoring them would throw
    /// the view to the origin.
    /// </summary>
    private void RestoreAfterDeath()
    {
        if (!_wasDeath)
            return;

        Log.Info("reset cam transforms");
        transform_cam_normal.Position = _transformCamNormalPositionBeforeDeath;
        transform_cam_normal.Rotation = _transformCamNormalRotationBeforeDeath;
        transform_cam_looker.Position = _transformCamLookerPositionBeforeDeath;
        transform_cam_looker.Rotation = _transformCamLookerRotationBeforeDeath;
        camera_normal_lerp = _cameraNormalLerpBeforeDeath;
    }

    private void UpdateDeathFraming()
    {
        // The clock counts seconds, so the blend is half done after 0.5 s and complete after 1 s.
        death_cam_lerp += Time.Step;
        var death_cam_lerp_smooth = Maths.SmoothStep(0f, 1f, death_cam_lerp);
        var bike = carBody.Position;
        if (_gameService.Victory)
        {
            // Cuts the share to 2% at full blend, so the camera drifts towards its stand and turns
            // just as slowly below.
            death_cam_lerp_smooth *= VictoryApproachShare;
            var stand = new Vector3(bike.X - VictoryOffset.X * EndCamLeftRight, VictoryOffset.Y, bike.Z + VictoryOffset.Z);
            transform_cam_normal.Position = Maths.Lerp(transform_cam_looker.Position, stand, death_cam_lerp_smooth);
        }
        else
        {
            var reach = death_cam_pos_orig.Length() * DeathRayReachShare;
            // The ray starts a metre above the bike, clear of the ground, and reaches 1.2 times
            // the offset's length, about 13.7 m. A hit swaps in the offset almost straight
            // overhead at once; when the way is clear again, the offset eases back.
            var isBlocked = PhysicsWorld.Raycast(bike + Vector3.UnitY, death_cam_pos_orig, reach, cam_collision_mask, out _);
            death_cam_pos = isBlocked ? BlockedDeathOffset : Maths.Lerp(death_cam_pos, death_cam_pos_orig, Time.Step);
            transform_cam_normal.Position =
                Maths.Lerp(transform_cam_normal.Position, bike + death_cam_pos, death_cam_lerp_smooth);
        }

        // The looker is aimed from the new position, and the view then turns towards it by the
        // same share.
        Aim(transform_cam_looker, transform_cam_normal.Position, LookPoint);
        transform_cam_normal.Rotation =
            Rotations.Lerp(transform_cam_normal.Rotation, transform_cam_looker.Rotation, death_cam_lerp_smooth);
    }
}
