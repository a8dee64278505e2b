namespace Torvanne.Scripts.Core;

/// <summary>Anything a state machine can leave.</summary>
public interface IExitable
{
    void Exit();
}

/// <summary>A state that is entered without a payload.</summary>
public interface IState : IExitable
{
    void Enter();
}

/// <summary>A state that is entered with one value.</summary>
public interface IPayloadedState<in TPayload> : IExitable
{
    void Enter(TPayload payload);
}

/// <summary>Something that is advanced once per frame.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Marks the states of <see cref="GameStateMachine"/>.</summary>
public interface IGameState;

/// <summary>Marks the states of <see cref="LevelStateMachine"/>.</summary>
public interface ILevelState;
