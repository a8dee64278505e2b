namespace Torvanne.Scripts.Services.MissionServices.MissionTracker;

/// <summary>Offers each event to the active missions in slot order.</summary>
public sealed class MissionTrackerService(IMissionService missionService) : IMissionTrackerService
{
    public event Action? Handled;

    public void Receive<TEvent>(TEvent missionEvent)
    {
        foreach (var handler in missionService.GetActive().OfType<IEventHandler<TEvent>>())
        {
            handler.Handle(missionEvent);
            Handled?.Invoke();
        }
    }
}
