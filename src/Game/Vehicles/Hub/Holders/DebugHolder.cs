namespace CarSettingHolders;

/// <summary>The markers that show a vehicle's safety ranges and its last hit in debug mode.</summary>
public sealed class DebugHolder
{
    internal SceneObject debug_safe_dist_R = null!;
    internal SceneObject debug_safe_dist_R_near = null!;
    internal SceneObject debug_safe_dist_L = null!;
    internal SceneObject debug_safe_dist_L_near = null!;
    internal SceneObject debug_damage_dir = null!;

    public SceneObject Debug_safe_dist_R => debug_safe_dist_R;
    public SceneObject Debug_safe_dist_R_near => debug_safe_dist_R_near;
    public SceneObject Debug_safe_dist_L => debug_safe_dist_L;
    public SceneObject Debug_safe_dist_L_near => debug_safe_dist_L_near;
    public SceneObject Debug_damage_dir => debug_damage_dir;
}
