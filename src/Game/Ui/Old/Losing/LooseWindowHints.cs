/*
 * Fills and plays in the hint panel of the lose window, or hides it in races. Startup asks HintFor
 * for a text that fits the mode and the result, and falls back on a general hint when that gives
 * null.
 */
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>The lose window's panel with a hint that fits the mode, the level and the way it was lost.</summary>
public sealed class LooseWindowHints : Component
{
    public const string ShowClip = "HintFieldFromRight_Show";

    internal UiText _hintText = null!;

    public static bool CanShow => !LevelManager.IsRace;

    public void Startup(RunResult result)
    {
        var general = DefeatHitns.TryAnotherCar;
        Owner.Active = CanShow;
        if (!CanShow)
            return;

        Require<ClipPlayer>().Play(ShowClip);
        _hintText.Text = HintFor(LevelManager.CurrentJob, isTimeout: result == RunResult.Timeout) ?? general;
    }

    /// <summary>
    /// The order of the cases matters: a timed level with police gets the timed hint, since CopHint
    /// is reached only by levels that are neither Opposite nor Time.
    /// </summary>
    private static string? HintFor(Accident level, bool isTimeout) => LevelManager.GameType switch
    {
        GameType.Normal => level switch
        {
            { LevelType: LevelType.Opposite } => DefeatHitns.HandlingUpgrade,
            { LevelType: LevelType.Time } => isTimeout ? DefeatHitns.SpeedUp : DefeatHitns.UpgradeArmor,
            { HasPolice: true } => DefeatHitns.CopHint,
            _ => null,
        },
        GameType.Cyber => isTimeout ? DefeatHitns.SpeedUp : DefeatHitns.TryAnotherCar,
        _ => LevelManager.IsHeist ? DefeatHitns.HeistHints : null,
    };
}
