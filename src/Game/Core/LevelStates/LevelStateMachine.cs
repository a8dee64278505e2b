namespace Torvanne.Scripts.Core;

/// <summary>Sequences one level scene: garage, drag start, race, pause, death, revive and end. It is never ticked.</summary>
public sealed class LevelStateMachine(LevelStateFactory factory) : StateMachine<ILevelState>(factory)
{
    // The container disposes it at quit, when the objects that its state would tidy are gone already.
    protected override bool ExitOnDispose => false;

    public void Tick() => Update();
}

/// <summary>Knows the states of <see cref="LevelStateMachine"/>.</summary>
public sealed class LevelStateFactory(IServiceProvider container) : StateFactory(container)
{
    protected override Dictionary<Type, Func<IExitable>> BuildStatesRegister(IServiceProvider container) =>
        Register(container, States);

    public static IReadOnlyCollection<Type> States { get; } =
    [
        typeof(PauseLevelState),
        typeof(GarageLevelState),
        typeof(RaceLoadLevelState),
        typeof(RaceWithoutDragLoadLevelState),
        typeof(RaceLoopLevelState),
        typeof(ReviveLevelState),
        typeof(DragRaceLevelState),
        typeof(DeathLevelSate),
        typeof(EndLevelState),
    ];
}
