/*
 * Links the bike to the level states by subscribing to its death event. _death must be set before
 * OnStart, and the state machine injected before the event fires.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Enters the death state when the player's bike dies.</summary>
public sealed class EndLevelStateOnDeath : Component
{
    internal MotoDeath _death = null!;

    private IStateMachine<ILevelState> _levelStateMachine = null!;

    [Inject]
    public void Constructor(IStateMachine<ILevelState> levelStateMachine) => _levelStateMachine = levelStateMachine;

    protected override void OnStart() => _death.Died += () => _levelStateMachine.Enter<DeathLevelSate>();
}
