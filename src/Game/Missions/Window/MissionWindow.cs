/*
 * Passes the window's set-up, subscription and clean-up on to its parts, after the base class has
 * done its own. Only the container is subscribed here, because the progress bar attaches to its
 * event in OnStart and detaches in OnDestroyed.
 */
namespace Torvanne.Scripts.Missions;

/// <summary>The window with the five mission slots and the collection bar.</summary>
public sealed class MissionWindow : WindowBase
{
    internal MissionContainer _missionContainer = null!;
    internal MissionProgressBar _progressBar = null!;

    protected override void Initialize()
    {
        base.Initialize();
        _missionContainer.Initialize();
        _progressBar.Initialize();
    }

    protected override void SubscribeUpdates()
    {
        base.SubscribeUpdates();
        _missionContainer.Subscribe();
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        _missionContainer.CleanUp();
    }
}
