namespace Torvanne.Scripts.Core;

/// <summary>The board of run-wide flags. It is never reset: a flag keeps the value of the last run until changed.</summary>
public interface IGameService
{
    event Action<bool>? ControlAllowChanged;

    // The endings of the older modes, which a race never raises.
    event Action? Timeouted;

    event Action? Won;

    /// <summary>False while the bikes are pinned on the start line.</summary>
    bool StabilizationAllowed { get; set; }

    /// <summary>Whether traffic moves.</summary>
    bool IsPlay { get; set; }

    /// <summary>False during a pause, when hints must leave the time scale alone.</summary>
    bool CanManageTimeScale { get; set; }

    /// <summary>Setting this raises nothing; <see cref="ChangeControlState"/> does.</summary>
    bool ControllAllowed { get; set; }

    /// <summary>The bikes are locked in their lanes after a drag start.</summary>
    bool IsKeepLine { get; set; }

    /// <summary>Metres.</summary>
    float RoadWidth { get; set; }

    Vector3 EndGamePosition { get; set; }

    // The flags of the older modes. A race leaves them at their defaults; PlayerAlive stays true even in a crash.
    bool PlayerAlive { get; set; }

    bool OppositeLane { get; set; }

    bool ShortRunsControllDelay { get; set; }

    int PoliceLevel { get; set; }

    bool PoliceChaseEnabled { get; set; }

    bool IsPreGameOver { get; set; }

    bool IsGameOver { get; set; }

    bool IsCrashed { get; set; }

    bool IsDebug { get; set; }

    bool Victory { get; set; }

    int DragRaceDistance { get; set; }

    float PlayerPositionX { get; set; }

    int ImpulseToValueCollisionEvents { get; set; }

    Dictionary<ValueType, int>? EnvironmentPropertyRates { get; set; }

    float Timer { get; set; }

    void StartGame();

    void EndGame();

    void ChangeControlState(bool allowed);

    // What the older components report. The present game keeps its score and its endings elsewhere.
    void OnRivalFinish(IRivalPlayerInfo rival)
    {
    }

    void PreGameOver(string? timeoutText = null)
    {
    }

    void PreGameOverCancel()
    {
    }

    string GameOver(Torvanne.Old.Modes.GameResult result) => "";

    void AddScore(int score)
    {
    }

    void CollisionAdd()
    {
    }

    void SetCarToRoad()
    {
    }

    void DamageDealtAdd(int damage)
    {
    }
}
