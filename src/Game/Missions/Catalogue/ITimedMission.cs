namespace Torvanne.Scripts.Services.MissionServices.MissionTypes;

/// <summary>A mission whose progress is in seconds.</summary>
public interface ITimedMission : IMission
{
    float Current { get; }
    float Target { get; }
}
