namespace Torvanne.Scripts.Core;

/// <summary>Where police cars wait, and how the camera frames a chase.</summary>
public sealed class FB_PoliceLevel
{
    /// <summary>The player's z minus the waiting car's, in metres, at which the car pulls out.</summary>
    public float police_startup_dist_to_player = -25f;
    public float police_spawn_distance_from_player = 225f;
    public float police_chase_cam_offset_y_mul = 1f;
    public float police_chase_cam_offset_z_mul = 1f;
    public float police_chase_cam_close_up_mul = 1f;
}
