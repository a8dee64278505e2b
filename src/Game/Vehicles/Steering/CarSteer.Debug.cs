/*
 * Makes the steering's decisions visible while the game service is in debug mode. DebugToggle
 * finds the labels, then either starts the routine that refreshes them or hides the marker meshes.
 * Radar calls PlaceDebugBars after it has measured the distances, so the bars show the same values
 * that the lane rules read.
 */
namespace Torvanne.Scripts.Vehicles;

// The debug display: bars on the road for the safety ranges, and two labels over the vehicle.
public sealed partial class CarSteer
{
    private const float LabelDelaySeconds = 1f;

    private SceneObject[] _debugBars = [];
    private SceneObject debug_current_rule = null!;
    private SceneObject debug_speed_of_action = null!;

    private void DebugToggle()
    {
        debug_current_rule = Owner.RequireChild("Debug/HUD_3Da");
        debug_speed_of_action = Owner.RequireChild("Debug/HUD_3Db");
        // The labels are looked up in either mode, because they also have to be switched off when
        // debug is off.
        debug_current_rule.Active = _gameService.IsDebug;
        debug_speed_of_action.Active = _gameService.IsDebug;
        if (_gameService.IsDebug)
            StartRoutine(ShowDebugLabels());
        else
            _DisableDebug();
    }

    private void _DisableDebug()
    {
        SceneObject[] markers = [.. _debugBars, steer_target, steer_target_shape, steer_target_moto, steer_sensor];
        // Only the mesh is hidden. The steering markers must stay in place, since AutoSteer still
        // moves the targets and reads its angle from steer_sensor.
        foreach (var marker in markers)
            marker.Get<MeshView>()?.Enabled = false;

        steer_target_moto.Name = "Point_Steer_Target_Car_Player_Moto";
    }

    private IEnumerator<Wait> ShowDebugLabels()
    {
        var ruleLabel = debug_current_rule.Require<Label3D>();
        var actionLabel = debug_speed_of_action.Require<Label3D>();
        yield return Wait.Seconds(LabelDelaySeconds);
        while (true)
        {
            // Shows the rule's number, such as 51 for HemmedIn.
            ruleLabel.Text = $"{(int)current_rule}";
            actionLabel.Text = $"{speed_of_action:0.0}";
            // The text above is assigned anew on each pass, so this addition does not pile up.
            if (carControl.is_player && LevelManager.IsRace && carControl.npc_fake_multiplayer_opponent_exists)
                actionLabel.Text += $"  {carControl.TargetCarFakeOpponentPosition.X:0} {dist2nearest_carControl_r:0}";

            // The loop has no end of its own; without this yield it would never hand control back.
            yield return Wait.Step;
        }
    }

    private void PlaceDebugBars()
    {
        var markers = _car.Debug;
        Place(markers.Debug_safe_dist_R, OwnLaneX, dist2nearest_r, safe_distance);
        Place(markers.Debug_safe_dist_R_near, OwnLaneX, dist2nearest_r, danger_r_near_dist);
        // With a safe distance of 15 the bar is 30 m long. The lane rule also caps this range at
        // mid_danger_dist_max, which the bar does not show.
        Place(markers.Debug_safe_dist_L, OvertakingLaneX, dist2nearest_l, safe_distance * safe_distance_opposite);
        Place(markers.Debug_safe_dist_L_near, OvertakingLaneX, dist2nearest_l, danger_l_near_dist);

        void Place(SceneObject bar, float laneX, float metresAhead, float length)
        {
            // The bar is placed at the measured distance, so with no car ahead it stands 500 m
            // away. PositionOnLaneX converts the lane's x for the level's road side.
            bar.Position = new Vector3(_carEnemySpawner.PositionOnLaneX(laneX), 0f, Position.Z + metresAhead);
            bar.LocalScale = bar.LocalScale with { Z = length };
        }
    }

    private void DestroyDebugDisplay()
    {
        foreach (var bar in _debugBars)
            bar.OrNull()?.Destroy();

        debug_current_rule.OrNull()?.Destroy();
        debug_speed_of_action.OrNull()?.Destroy();
    }
}
