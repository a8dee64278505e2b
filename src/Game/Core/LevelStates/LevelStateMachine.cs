namespace Torvanne.Scripts.Core;

/// <summary>Sequences one level scene: garage, drag start, race, pause, death, revive and end. It is never ticked.</summary>
public sealed class LevelStateMachine(LevelStateFactory factory) : StateMachine<ILevelState>(factory)
{
    protected override bool ExitOnDispose => false;
}

/// <summary>Knows the states of <see cref="LevelStateMachine"/>.</summary>
public sealed class LevelStateFactory(IServiceProvider container) : StateFactory(container, States)
{
    public static IReadOnlyCollection<Type> States { get; } =
    [
        typeof(PauseLevelState),
        typeof(GarageLevelState),
        typeof(RaceLoadLevelState),
        typeof(RaceWithoutDragLoadLevelState),
        typeof(RaceLoopLevelState),
        typeof(ReviveLevelState),
        typeof(DeathLevelSate),
        typeof(EndLevelState),
        typeof(DragRaceLevelState),
    ];
}
