namespace Torvanne.Scripts.Core;

/// <summary>Sequences the application: boot, level loading, the game loop and the clean-ups between races.</summary>
public sealed class GameStateMachine(GameStateFactory factory) : StateMachine<IGameState>(factory)
{
    public void Tick() => Update();
}

/// <summary>Knows the states of <see cref="GameStateMachine"/>.</summary>
public sealed class GameStateFactory(IServiceProvider container) : StateFactory(container)
{
    protected override Dictionary<Type, Func<IExitable>> BuildStatesRegister(IServiceProvider container) =>
        Register(container, States);

    public static IReadOnlyCollection<Type> States { get; } =
    [
        typeof(BootstrapState),
        typeof(LoadProgressState),
        typeof(BootstrapAnalyticState),
        typeof(SelectStyleState),
        typeof(LoadLevelState),
        typeof(CleanUpLevelStateWithGarage),
        typeof(CleanUpLevelStateWithRace),
        typeof(GameLoopState),
    ];
}
