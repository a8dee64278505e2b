/*
 * Computes a level's traffic density and time factors once, in the constructor, from its place in
 * the run of levels. Bonus levels and the cyber, endless, heist and race modes only log a remark
 * and keep the neutral defaults.
 */
namespace Torvanne.Old.World;

/// <summary>How much harder a level of the normal mode has become with the player's loops, and whether police come.</summary>
public sealed class LevelProgression
{
    private const int MenuSceneIndex = 1;

    public LevelProgression(Accident level)
    {
        if (level.LevelType == LevelType.Bonus)
            Remark("id belongs to bonus levels. The default value will be returned");
        else if (LevelManager.IsCyber || LevelManager.IsEndless || LevelManager.IsHeist || LevelManager.IsRace)
            Remark("GameMode do not controlled by level progression");
        else
            Calculate(level.ID + 1 - LevelSequenceOffsetCalculator.GetOffset());
    }

    public static bool IsMenu => SceneDirector.Current?.Index == MenuSceneIndex;

    public float DensityCoefficient { get; set; } = 1f;
    public bool IsBossLevel { get; set; }
    public int BossLevelNumber { get; set; }
    public float TimerCoefficient { get; set; } = 1f;

    private static void Remark(string text)
    {
        if (!IsMenu)
            Log.Info($"LevelProgression: {text}");
    }

    private void Calculate(int position)
    {
        var loopDensity = FirebaseParameters.LoopDensityIncrement * JobManager.Loop;
        // The cap limits only the share from loops; a police level's increment is added later, on
        // top of it.
        DensityCoefficient = 1f + MathF.Min(loopDensity, FirebaseParameters.MaxLoopDensityIncrement);

        var period = FirebaseParameters.PoliceLevelFrequency;
        // The second test rules out position 0, which also divides evenly: on loop 0 with period 4
        // the offset is 1, so ID 0 gives 0, while ID 4 gives 4 and boss number 1.
        IsBossLevel = FirebaseParameters.EnablePolice && position % period == 0 && position >= period;
        if (IsBossLevel)
        {
            BossLevelNumber = position / period;
            DensityCoefficient += FirebaseParameters.ChallengeLevelDensityIncrement * BossLevelNumber;
        }

        TimerCoefficient = MathF.Max(DensityCoefficient * FirebaseParameters.BombLevelTimeCoefficient, 1f);
    }
}
