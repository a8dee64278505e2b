using ITimedMission = Torvanne.Scripts.Services.MissionServices.MissionTypes.ITimedMission;

namespace Torvanne.Scripts.Missions;

/// <summary>One line of the mission window: description, progress and the collect button.</summary>
public sealed class MissionView : Component
{
    internal MissionViewButton _collectButton = null!;
    internal UiText _missionDescription = null!;
    internal UiText _progress = null!;

    public void Show(IMission mission)
    {
        _collectButton.Init(mission);
        _missionDescription.Text = mission.Description;
        _progress.Text = mission switch
        {
            ICounterMission counter => $"{counter.Current}/{counter.Target}",
            ITimedMission timed => $"{timed.Current}s/{timed.Target}s",
            _ => "",
        };
    }
}
