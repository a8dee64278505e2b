/*
 * Keeps a slow balance between the player and the rival. Win and Lose add to a stored history, and
 * when a full cycle of results is in, its win rate moves CyclesBalance by at most one step and the
 * history starts again. GetDifficult turns that balance into a skill. The history and the balance
 * outlive the object, while the normal or harder state is drawn once for each object.
 */
namespace Torvanne.Old.Modes;

/// <summary>The skill of an older race's rival, which follows the player's results in the long run.</summary>
public sealed class RivalDifficult
{
    private const float UpgradeWinrate = 0.8f;
    private const float DowngradeWinrate = 0.4f;
    private const float LowestSkill = 0.2f;
    private const string BalanceKey = "CyclesBalance";

    private readonly DifficultState _state;
    private readonly RivalHistory _history = new();
    private readonly int _updateDifficultCycle;
    private readonly float _increase;

    /// <param name="cycle">Results for each evaluation.</param>
    /// <param name="increase">Skill for each step of the balance.</param>
    public RivalDifficult(int cycle, float increase)
    {
        _updateDifficultCycle = cycle;
        _increase = increase;
        _state = Rng.Value <= FirebaseParameters.RaceHardOpponentProbability ? new HeightDifficult() : new NormalDifficult();
        // The readonly field can be passed by ref only here in the constructor.
        DataProvider.TryLoad(ref _history);
    }

    public static float DefaultDifficult => FirebaseParameters.RaceDefaultDifficult;

    /// <summary>Good cycles less bad ones.</summary>
    public static int CyclesBalance
    {
        get => Prefs.GetInt(BalanceKey);
        set => Prefs.SetInt(BalanceKey, value);
    }

    public float GetDifficult()
    {
        var range = FirebaseParameters.RaceDifficultyRandomRange;
        // Drawn anew at each call, so two calls for the same race can give different skills.
        var randomFactor = Rng.Range(-range, range);
        // A default of 1, an increase of 0.1, a balance of 2, no modifier and a random -0.05 give
        // 1.15. The log shows the skill before the lower limit is applied.
        var skill = DefaultDifficult + _increase * CyclesBalance + _state.DifficultModified + randomFactor;
        Log.Info($"RivalDifficult {skill} increase {_increase} CyclesBalance {CyclesBalance}"
            + $" + DifficultModified {_state.DifficultModified} randomFactor {randomFactor}");
        return MathF.Max(skill, LowestSkill);
    }

    public void Win()
    {
        _history.AddWin();
        EvaluateAndSave();
    }

    public void Lose()
    {
        _history.AddLose();
        EvaluateAndSave();
    }

    private void EvaluateAndSave()
    {
        if (_history.Played >= _updateDifficultCycle)
        {
            // In a cycle of 5, five wins raise the balance, one win lowers it, and three leave it
            // alone.
            if (_history.WinRate >= UpgradeWinrate)
                CyclesBalance++;
            else if (_history.WinRate <= DowngradeWinrate)
                CyclesBalance--;
            _history.Clear();
        }

        // Saved after each result, so an unfinished cycle is kept, and after a clear, so that a
        // finished one is not counted twice.
        DataProvider.Save(_history);
    }

    private abstract class DifficultState
    {
        public abstract float DifficultModified { get; }
    }

    private sealed class NormalDifficult : DifficultState
    {
        public override float DifficultModified => 0f;
    }

    private sealed class HeightDifficult : DifficultState
    {
        public override float DifficultModified => FirebaseParameters.RaceHardDifficultyAdd;
    }
}
