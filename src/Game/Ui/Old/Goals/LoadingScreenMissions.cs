namespace Torvanne.Old.Ui;

/// <summary>Lists, on a loading screen, the open goals that the coming level can advance. With none it removes itself.</summary>
public sealed class LoadingScreenMissions : Component
{
    public const string HideClip = "GamePlaye_MissionsList_hide";

    private const float SecondsBeforeBoosterShop = 1f;

    internal List<MissionInfoCompact> _missionInfo = [];

    private readonly MissionFilter _missionFilter = new();

    /// <summary>False in the first-launch level, which is the last scene.</summary>
    public static bool CanShow => SceneDirector.Current?.Index != SceneDirector.All.Count - 1;

    public void Startup()
    {
        ConditionsProgress.ResetResetable();
        if (!Owner.IsActiveInTree)
            return;

        _missionInfo.ForEach(line => line.Owner.Active = false);

        // A reached goal never passes the filter.
        var goals = MissionManager.MissionListStatic?.TrackingMissions.Where(CanShowMission) ?? [];
        var filled = 0;
        foreach (var goal in goals.Take(_missionInfo.Count))
        {
            ConditionsProgress.MissionProcessEvent(new CollectMoneyEvent());
            _missionInfo[filled++].Startup(goal);
        }

        if (filled == 0)
            DestroyObject();
    }

    public bool CanShowMission(ITrackedMission mission) =>
        _missionFilter.Filter(mission, MissionIgnore.Instance, _missionFilter.LocalModeAccess()).Any(entry => entry is not null);

    /// <summary>Slides the list away after so many real seconds.</summary>
    public IEnumerator<Wait> Waiter(float time)
    {
        yield return Wait.RealSeconds(BoosterShop.CanShow ? SecondsBeforeBoosterShop : time);
        Get<ClipPlayer>()?.Play(HideClip);
    }

    public void DestroyObject() => Owner.Destroy();
}
