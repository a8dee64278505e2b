/*
 * Counts one for each GameStartEvent handled and is completed once the count reaches the target;
 * counting goes on after that, so Current can exceed Target.
 */
using Mission = Torvanne.Scripts.Services.MissionServices.Mission;

namespace Torvanne.Scripts.StaticData.Missions;

/// <summary>Start a number of games.</summary>
public sealed class GameStartMission : Mission, ICounterMission, Services.MissionServices.IEventHandler<GameStartEvent>
{
    internal int _target;

    public int Current { get; set; }
    public int Target => _target;
    public override bool IsCompleted => Current >= _target;

    public void Handle(GameStartEvent missionEvent) => Current++;
}
