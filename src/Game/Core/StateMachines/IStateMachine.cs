namespace Torvanne.Scripts.Core;

/// <summary>A state machine as its users see it. A state may enter another from inside its own <c>Enter</c>.</summary>
public interface IStateMachine<in TBaseState>
{
    Type? ActiveStateType { get; }

    TState Enter<TState>() where TState : class, IState, TBaseState;

    TState Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadedState<TPayload>, TBaseState;

    /// <summary>Repeats the previous entry, with its payload; false when there was none.</summary>
    bool Back();
}
