namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>A mission that is advanced by events of one type.</summary>
public interface IEventHandler<in TEvent>
{
    void Handle(TEvent missionEvent);
}
