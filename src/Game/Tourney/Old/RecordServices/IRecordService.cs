namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Loads ranked boards and sends the player's score.</summary>
public interface IRecordService
{
    /// <summary>The names of a group of neighbours have arrived.</summary>
    event Action? GroupUpdated;

    void Load(ILeague league, TimeScope timeScope, Action<IRecordCollection>? displayScores);

    void Send(string userLeagueId, int score, Action<bool>? onSuccessSend);
}

/// <summary>A component that runs the routines of record services.</summary>
public interface ICoroutineRunner : IRoutineRunner;
