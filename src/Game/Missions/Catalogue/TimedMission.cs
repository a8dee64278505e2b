using ITimedMission = Torvanne.Scripts.Services.MissionServices.MissionTypes.ITimedMission;
using Mission = Torvanne.Scripts.Services.MissionServices.Mission;

namespace Torvanne.Scripts.StaticData.Missions;

/// <summary>A mission shown in seconds, which gains one for every game started.</summary>
public sealed class TimedMission : Mission, ITimedMission, Services.MissionServices.IEventHandler<GameStartEvent>
{
    internal int _target;

    public float Current { get; set; }
    public float Target => _target;
    public override bool IsCompleted => Current >= Target;

    public void Handle(GameStartEvent missionEvent) => Current++;
}
