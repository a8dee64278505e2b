namespace Torvanne.Scripts.Services.MissionServices.MissionTypes;

/// <summary>A mission whose progress is a count.</summary>
public interface ICounterMission : IMission
{
    int Current { get; }
    int Target { get; }
}
