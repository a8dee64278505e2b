/*
 * Pairs a state object with the way to enter it again, so that the state machine can go back.
 * Enter runs through the machine, which exits the current state and records the new entry, while
 * Update and Exit go straight to the state.
 */
namespace Torvanne.Scripts.Core;

/// <summary>The record of one entry of a state, able to repeat that entry.</summary>
public interface IStateInfo
{
    Type StateType { get; }

    void Enter();

    void Update();

    void Exit();
}

internal abstract class StateInfoBase<TState>(TState state) : IStateInfo where TState : class, IExitable
{
    public Type StateType => typeof(TState);

    public abstract void Enter();

    /// <summary>
    /// A state that does not implement IUpdatable is simply skipped.
    /// </summary>
    public void Update() => (state as IUpdatable)?.Update();

    public void Exit() => state.Exit();
}

internal sealed class StateInfo<TBaseState, TState>(IStateMachine<TBaseState> machine, TState state)
    : StateInfoBase<TState>(state)
    where TState : class, IState, TBaseState
{
    public override void Enter() => machine.Enter<TState>();
}

/// <summary>
/// Holds on to the payload, so a repeated entry receives the same one.
/// </summary>
internal sealed class PayloadedStateInfo<TBaseState, TState, TPayload>(
    IStateMachine<TBaseState> machine, TState state, TPayload payload) : StateInfoBase<TState>(state)
    where TState : class, IPayloadedState<TPayload>, TBaseState
{
    public override void Enter() => machine.Enter<TState, TPayload>(payload);
}
