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
        if (mission is ICounterMission counter)
            ShowCounterMission(counter);
        else if (mission is ITimedMission timed)
            ShowTimedMission(timed);
        else
            ShowMission(mission);
    }

    public void ShowCounterMission(ICounterMission mission)
    {
        SetDescription(mission.Description);
        SetProgress($"{mission.Current}", $"{mission.Target}");
    }

    public void ShowTimedMission(ITimedMission mission)
    {
        SetDescription(mission.Description);
        SetProgress($"{mission.Current}s", $"{mission.Target}s");
    }

    /// <summary>Shows a mission that has no progress to tell.</summary>
    public void ShowMission(IMission mission)
    {
        SetDescription(mission.Description);
        _progress.Owner.Active = false;
    }

    public void SetDescription(string description) => _missionDescription.Text = description;

    public void SetProgress(string current, string target)
    {
        // Lines are reused, and this one may have shown a mission without progress before.
        _progress.Owner.Active = true;
        _progress.Text = $"{current}/{target}";
    }
}
