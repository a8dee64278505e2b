/*
 * Both Enter overloads take the same path: ChangeState exits the current state and fetches the
 * next, Record stores the entry, and only then does the new state's own Enter run. Update goes to
 * the current entry alone. Entering the state that is already active is not a special case: it is
 * exited and entered again.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Keeps one state current; entering a state first exits the one before.</summary>
public abstract class StateMachine<TBaseState>(IStateFactory stateFactory) : IStateMachine<TBaseState>, IUpdatable, IDisposable
{
    private IStateInfo? _currentStateInfo;
    private IStateInfo? _lastStateInfo;

    public Type? ActiveStateType => _currentStateInfo?.StateType;

    /// <summary>
    /// A subclass that returns false has Dispose drop the current state without exiting it.
    /// </summary>
    protected virtual bool ExitOnDispose => true;

    public TState Enter<TState>() where TState : class, IState, TBaseState
    {
        var state = ChangeState<TState>();
        Record(new StateInfo<TBaseState, TState>(this, state));
        state.Enter();
        // If the state's Enter entered another one, the state returned here is no longer the
        // active one.
        return state;
    }

    public TState Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadedState<TPayload>, TBaseState
    {
        var state = ChangeState<TState>();
        Record(new PayloadedStateInfo<TBaseState, TState, TPayload>(this, state, payload));
        state.Enter(payload);
        return state;
    }

    public bool Back()
    {
        if (_lastStateInfo is null)
            return false;

        // This is a normal entry, so it is recorded too: after A then B, Back enters A and a
        // second Back enters B again.
        _lastStateInfo.Enter();
        return true;
    }

    public void Update() => _currentStateInfo?.Update();

    public void Dispose()
    {
        if (ExitOnDispose)
            _currentStateInfo?.Exit();
        _currentStateInfo = null;
        _lastStateInfo = null;
        GC.SuppressFinalize(this);
    }

    protected virtual void StateChanged(Type? oldState, Type newState)
    {
    }

    private TState ChangeState<TState>() where TState : class, IExitable
    {
        _currentStateInfo?.Exit();
        var state = stateFactory.GetState<TState>();
        // The old entry is still recorded here, so the hook receives the type being left, or null
        // on the first entry.
        StateChanged(ActiveStateType, typeof(TState));
        return state;
    }

    // Recorded before the state's Enter runs, so that a nested entry exits this state and not the one before it.
    private void Record(IStateInfo entry)
    {
        _lastStateInfo = _currentStateInfo;
        _currentStateInfo = entry;
    }
}
