/*
 * Turns a click into a change of the level's state: the inherited click hook calls Change, which
 * maps _stateType to the state to enter.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>Enters a level state.</summary>
public sealed class ChangeLevelStateButton : ButtonAction
{
    /// <summary>
    /// A button left unset goes to the garage, because Garage has the value 0.
    /// </summary>
    internal StateType _stateType;

    private IStateMachine<ILevelState> _levelStateMachine = null!;

    public enum StateType
    {
        Garage = 0,
        RaceLoad = 1,
        Revive = 2,
        DragRace = 3,
        Pause = 4,
        RaceLoop = 5,
    }

    [Inject]
    public void Constructor(IStateMachine<ILevelState> stateMachine) => _levelStateMachine = stateMachine;

    /// <summary>
    /// The cast in the first arm gives the arms, which yield different state types, one common
    /// type. A new StateType value needs an arm here, or its click throws.
    /// </summary>
    public void Change() => _ = _stateType switch
    {
        StateType.Garage => (IState)_levelStateMachine.Enter<GarageLevelState>(),
        StateType.RaceLoad => _levelStateMachine.Enter<RaceLoadLevelState>(),
        StateType.Revive => _levelStateMachine.Enter<ReviveLevelState>(),
        StateType.DragRace => _levelStateMachine.Enter<DragRaceLevelState>(),
        StateType.Pause => _levelStateMachine.Enter<PauseLevelState>(),
        StateType.RaceLoop => _levelStateMachine.Enter<RaceLoopLevelState>(),
        _ => throw new ArgumentOutOfRangeException(nameof(_stateType), _stateType, null),
    };

    protected override void OnClick() => Change();
}
