/*
 * Holds the run's shared flags as plain settable state, with the starting values given here. Only
 * control changes made through ChangeControlState are announced; the other setters are silent.
 * StartGame and EndGame switch control and play together, and EndGame also records where the
 * player stopped.
 */
namespace Torvanne.Scripts.Core;

/// <inheritdoc/>
public sealed class GameService(IGameFactory gameFactory) : IGameService
{
    public event Action<bool>? ControlAllowChanged;

#pragma warning disable CS0067 // A race ends through the level states instead.
    public event Action? Timeouted;

    public event Action? Won;
#pragma warning restore CS0067

    public bool StabilizationAllowed { get; set; } = true;

    public bool IsPlay { get; set; } = true;

    public bool CanManageTimeScale { get; set; } = true;

    public bool ControllAllowed { get; set; } = true;

    public bool IsKeepLine { get; set; }

    public float RoadWidth { get; set; } = 3.9f;

    public Vector3 EndGamePosition { get; set; }

    public bool PlayerAlive { get; set; } = true;

    public float Difficult { get; set; } = 1f;

    public bool OppositeLane { get; set; }

    public bool ShortRunsControllDelay { get; set; }

    public int PoliceLevel { get; set; }

    public bool PoliceChaseEnabled { get; set; }

    public bool IsPreGameOver { get; set; }

    public bool IsGameOver { get; set; }

    public bool IsCrashed { get; set; }

    public bool IsDebug { get; set; }

    public bool Victory { get; set; }

    public int DragRaceDistance { get; set; }

    public float PlayerPositionX { get; set; }

    public int ImpulseToValueCollisionEvents { get; set; }

    public Dictionary<ValueType, int>? EnvironmentPropertyRates { get; set; }

    public float Timer { get; set; }

    /// <summary>
    /// Listeners of ControlAllowChanged run before IsPlay is set, so during the event they still
    /// read its earlier value; EndGame keeps the same order.
    /// </summary>
    public void StartGame()
    {
        ChangeControlState(true);
        IsPlay = true;
    }

    public void EndGame()
    {
        ChangeControlState(false);
        IsPlay = false;
        // Without a player bike the position of the previous ending is kept.
        EndGamePosition = gameFactory.Player?.Position ?? EndGamePosition;
    }

    /// <summary>
    /// Raises the event even when the value is unchanged, so listeners must tolerate repeats. The
    /// flag is set first, so they read the new value.
    /// </summary>
    public void ChangeControlState(bool allowed)
    {
        ControllAllowed = allowed;
        ControlAllowChanged?.Invoke(allowed);
    }

    public void DisableBikesStabilization() => StabilizationAllowed = false;

    public void EnableBikesStabilization() => StabilizationAllowed = true;
}
