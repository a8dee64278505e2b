/*
 * Ties one mission to a collect button, a reward text and two star images. MissionView calls Init
 * whenever it shows a mission, so a reused line gets its look afresh from IsPassed. Clicks go to
 * the mission service with the mission that was bound last. A click doesn't change the look by
 * itself; that takes another call to Init or RefreshButton.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>Collects a mission's coins, whatever its counter shows, unless they have been paid already.</summary>
public sealed class MissionViewButton : Component
{
    private static readonly Color CollectableColor = new(0f, 1f, 0.4f);

    internal UiButton _collectButton = null!;
    internal UiButton _skipButton = null!;
    internal UiText _rewardText = null!;
    internal UiImage _activeStarImage = null!;
    internal UiImage _inactiveStarImage = null!;

    private IMissionService _missionService = null!;
    /// <summary>
    /// Null until Init runs, which has to happen before RefreshButton or a click reads it.
    /// </summary>
    private IMission _mission = null!;

    [Inject]
    public void Constructor(IMissionService missionService) => _missionService = missionService;

    public void Init(IMission mission)
    {
        _mission = mission;
        RefreshButton();
    }

    public void RefreshButton()
    {
        _rewardText.Text = _mission.Reward.ToString();
        if (_missionService.IsPassed(_mission))
            SetLook(isCollectable: false);
        else
            MakeActive();
    }

    public void MakeActive() => SetLook(isCollectable: true);

    public void PassMission() => _missionService.Pass(_mission);

    public void SkipMission() => _missionService.Skip(_mission);

    protected override void OnStart()
    {
        _collectButton.Clicked += PassMission;
        _skipButton.Clicked += SkipMission;
    }

    protected override void OnDestroyed()
    {
        _collectButton.Clicked -= PassMission;
        _skipButton.Clicked -= SkipMission;
    }

    /// <summary>
    /// One star image is on while the other is off. The collect button is never hidden here; it
    /// only loses its colour and its response to clicks.
    /// </summary>
    private void SetLook(bool isCollectable)
    {
        _activeStarImage.Owner.Active = isCollectable;
        _inactiveStarImage.Owner.Active = !isCollectable;
        _skipButton.Owner.Active = false;
        _collectButton.Interactable = isCollectable;
        _collectButton.Image!.Color = isCollectable ? CollectableColor : Color.Grey;
    }
}
