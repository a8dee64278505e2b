/*
 * Switches its line on and writes the goal's description and progress; without a goal the line
 * still comes on, with its texts unchanged.
 */
namespace Torvanne.Old.Ui;

/// <summary>One line of a list of goals.</summary>
public sealed class MissionInfoCompact : Component
{
    internal UiText _name = null!;
    internal UiText _progress = null!;

    public void Startup(ITrackedMission? mission)
    {
        Owner.Active = true;
        if (mission?.GetConditionProgress() is not { } goal)
            return;

        _name.Text = goal.Description;
        _progress.Text = $"{goal.Current}/{goal.Target}";
    }
}
