/*
 * Turns a click into a change of the game's state: the inherited click hook calls Change, which
 * enters the clean-up state chosen by _stateType.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Cleans the level up and goes on to the garage or to the next race.</summary>
public sealed class ChangeGameStateButton : ButtonAction
{
    /// <summary>
    /// Must be set for each button: the default, Unknown, has no arm in Change, so a click would
    /// throw.
    /// </summary>
    internal StateType _stateType;

    private IStateMachine<IGameState> _levelStateMachine = null!;

    public enum StateType
    {
        Unknown = 0,
        CleanUpLevelAndOpenGarage = 1,
        CleanUpLevelAndStartRace = 2,
    }

    [Inject]
    public void Constructor(IStateMachine<IGameState> stateMachine) => _levelStateMachine = stateMachine;

    public void Change() => _ = _stateType switch
    {
        StateType.CleanUpLevelAndOpenGarage => (IState)_levelStateMachine.Enter<CleanUpLevelStateWithGarage>(),
        StateType.CleanUpLevelAndStartRace => _levelStateMachine.Enter<CleanUpLevelStateWithRace>(),
        _ => throw new ArgumentOutOfRangeException(nameof(_stateType), _stateType, null),
    };

    protected override void OnClick() => Change();
}
