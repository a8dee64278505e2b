/*
 * Fits the scene's traffic triggers to the current traffic in one pass of UpdateTriggers. Triggers
 * are picked by object name; the dip ones are moved, while the lane-change ones stay put and are
 * at most switched off.
 */
namespace Torvanne.Scripts.World;

// Fitting the scene's road triggers to the traffic's hand and mode.
public partial class WorldLoop
{
    private List<CarEnemyTrigger> _dipTriggers = [];
    private List<CarEnemyTrigger> _dipTriggersLaneChange = [];

    public void UpdateTriggers()
    {
        var all = SceneTree.FindAll<CarEnemyTrigger>();
        _dipTriggersLaneChange = all.FindAll(trigger => trigger.Owner.Name.Contains("Trigger_traffic_lane_change"));
        _dipTriggers = all.FindAll(trigger => trigger.Owner.Name == "Trigger_traffic_dip");

        var isRightHand = CarEnemySpawner.TrafficHand == Traffic.RightHand;
        if (isRightHand)
            SwapDipTriggers();
        if (CarEnemySpawner.IsHighwayMode || CarEnemySpawner.IsWrongWayMode)
            UpdateTriggersForBothLineModes();
        EnableDisableTriggers(isRightHand);
    }

    /// <summary>
    /// Mirrors local X, so a second call would undo the first; the Z step uses the absolute value
    /// and can be repeated.
    /// </summary>
    private void SwapDipTriggers()
    {
        foreach (var trigger in _dipTriggers)
            trigger.Owner.LocalPosition *= new Vector3(-1f, 1f, 1f);
    }

    private void UpdateTriggersForBothLineModes()
    {
        Log.Info("UpdateTriggersForBothLineModes");
        var isSunset = SceneDirector.Current?.Name.Contains("sunset") == true;
        // Wrong way in a sunset scene turns Z 40 into -40, as does highway mode outside sunset;
        // the other two pairings give +40.
        var sign = CarEnemySpawner.IsWrongWayMode == isSunset ? -1f : 1f;
        foreach (var trigger in _dipTriggers)
        {
            var old = trigger.Owner.LocalPosition;
            trigger.Owner.LocalPosition = old with { Z = MathF.Abs(old.Z) * sign };
            Log.Info($"Set new {trigger.Owner.LocalPosition} old {old} name {trigger.Owner.Name}");
        }
    }

    private void EnableDisableTriggers(bool isRightHand)
    {
        var isOpposite = LevelManager.CurrentJob.LevelType == LevelType.Opposite;
        foreach (var trigger in _dipTriggersLaneChange)
        {
            // An Opposite level ignores the traffic's hand and keeps just the triggers marked
            // Opposite.
            if (isOpposite ? trigger.SpecialGameMode != LevelType.Opposite : trigger.IsForRHD != isRightHand)
                trigger.Owner.Active = false;
        }
    }
}
