/*
 * Builds one view for each active mission under a common parent and keeps the views in a list, in
 * the order that GetActive gave the missions. Initialize rebuilds the list from nothing, while
 * ActiveMissionsChanged only shows missions again in the views that already exist. MissionWindow
 * pairs Subscribe with CleanUp; without the second call the service would keep calling this
 * container.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>Keeps one line for each mission slot.</summary>
public sealed class MissionContainer : Component
{
    internal SceneObject _container = null!;

    private readonly List<MissionView> _missionViews = [];
    private IMissionService _missionService = null!;
    private IGameFactory _gameFactory = null!;

    [Inject]
    public void Constructor(IMissionService missionService, IGameFactory gameFactory)
    {
        _missionService = missionService;
        _gameFactory = gameFactory;
    }

    public void Initialize()
    {
        ClearContainer();
        SpawnMissions();
    }

    public void ClearContainer()
    {
        foreach (var view in _missionViews)
            view.Owner.Destroy();

        // The destroyed views must leave the list, or the next refresh would write into them.
        _missionViews.Clear();
    }

    public void SpawnMissions()
    {
        foreach (var mission in _missionService.GetActive())
            SpawnMission(mission);
    }

    public void SpawnMission(IMission mission)
    {
        var view = _gameFactory.CreateMissionView(_container);
        _missionViews.Add(view);
        view.Show(mission);
    }

    public void Subscribe() => _missionService.ActiveMissionsChanged += RefreshMissionContainer;

    public void CleanUp() => _missionService.ActiveMissionsChanged -= RefreshMissionContainer;

    public void RefreshMissionContainer()
    {
        // Zip pairs view and mission by position and stops at the shorter side, so a refresh
        // neither adds nor removes lines.
        foreach (var (view, mission) in _missionViews.Zip(_missionService.GetActive()))
            view.Show(mission);
    }
}
