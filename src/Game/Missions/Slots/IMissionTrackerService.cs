namespace Torvanne.Scripts.Services.MissionServices.MissionTracker;

/// <summary>Hands gameplay events to the missions in the slots.</summary>
public interface IMissionTrackerService
{
    /// <summary>Raised once for every mission that took an event.</summary>
    event Action? Handled;

    void Receive<TEvent>(TEvent missionEvent);
}
