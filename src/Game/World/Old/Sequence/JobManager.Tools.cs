/*
 * Builds level sequences, numbers levels and logs how density and gem cost develop. The weaving
 * methods start from Levels and write the result to _levelList, so each run replaces the outcome
 * of an earlier one. The two progression tests share WalkSequence, which steps through the stored
 * Progress and changes the current job on the way.
 */
using System.Text;

namespace Torvanne.Old.World;

// Authoring tools. Those that weave levels together write the hand-made list, which play does not read.
public sealed partial class JobManager
{
    private const int ProgressionTestLevels = 1000;
    private const int DiamondTestLevels = 228;

    private static int Period => FirebaseParameters.PoliceLevelFrequency;

    private static int BonusLead => FirebaseParameters.BonusLevelBeforeChallenge ? 1 : 0;

    /// <summary>
    /// Whole periods only: 23 levels with a period of 5 give 4. A period of zero throws.
    /// </summary>
    private int PeriodCount => Levels.Length / Period;

    public Accident GetBonusLevel(int index) => BonusLevels[index % BonusLevels.Length];

    public Accident GetPoliceLevel(int index) => PoliceLevel[index % PoliceLevel.Length];

    public void RebuildSequense()
    {
        _levelList = _originalList.Copy();
        AddBonusLevels();
    }

    public void AddBonusLevels()
    {
        var offset = LevelSequenceOffsetCalculator.GetOffset();
        Log.Info($"offset {offset}");
        Weave(GetBonusLevel, Period - BonusLead + offset);
    }

    public void AddPoliceLevels() => Weave(GetPoliceLevel, Period);

    public void AddLevels()
    {
        var sequence = Levels.ToList();
        Log.Info($"!222!accidents = {sequence.Count}");
        for (var i = 0; i < PeriodCount; i++)
        {
            Log.Info("AddLevels");
            // Each earlier pair has moved the rest by two. With a period of 5 the pairs start at
            // 5, 12 and 19.
            var position = Period + i * (Period + 2);
            sequence.Insert(position, GetPoliceLevel(i));
            // With a lead of 1 the bonus level goes in at the police level's own position and
            // pushes it back, so the bonus level comes first.
            sequence.Insert(position + 1 - BonusLead, GetBonusLevel(i));
        }

        Log.Info($"!333!accidents = {sequence.Count}");
        _levelList.Levels = [.. sequence];
    }

    public void SetOnes()
    {
        foreach (var segment in Levels.SelectMany(level => level.TrafficSettings.Prepend(level.DefaultTrafficSettings)))
            segment.SetOne();
    }

    public void SetIDs()
    {
        foreach (var (index, level) in Levels.Index())
            level.SetID(index);

        // Bonus levels count down from -1, which keeps their ids apart from those of Levels and
        // makes the descending sort of SortBonusByIDs restore this order.
        foreach (var (index, level) in BonusLevels.Index())
            level.SetID(-1 - index);
    }

    public void SortBonusByIDs() => _bonusLevelList.Levels = [.. BonusLevels.OrderByDescending(level => level.ID)];

    public void RedudeSpawnRateCoefficient()
    {
        foreach (var segment in BonusLevels.SelectMany(level => level.TrafficSettings))
            segment.RedudeSpawnRateCoefficient();
    }

    public void SetZeroForDefaultTrafficSettings() => Array.ForEach(BonusLevels, level => level.DefaultTrafficSettings.SetZero());

    /// <summary>
    /// The target array must be at least as long as Levels, or CopyTo throws.
    /// </summary>
    public void FillLevelLists() => Levels.CopyTo(_levelList.Levels, 0);

    public void FillLevelPolice() => Levels.CopyTo(_policeLevelList.Levels, 0);

    /// <summary>Logs the traffic density of level after level, and resets the stored progress.</summary>
    public void ProgressionTest()
    {
        WalkSequence(ProgressionTestLevels, RebuildSequense, level => $"{new LevelProgression(level).DensityCoefficient} ");
        Prefs.SetInt(ProgressKey, 0);
    }

    /// <summary>Logs the gem cost of bonus level after bonus level, and overwrites the stored progress.</summary>
    public void DiamondProgressionTest() => WalkSequence(
        DiamondTestLevels,
        onNewLoop: null,
        level => level.LevelType == LevelType.Bonus ? $"{new DiamondCostProgression(Progress).DiamondCost} " : "");

    private void Weave(Func<int, Accident> extraLevel, int firstPosition)
    {
        var sequence = Levels.ToList();
        // Each insertion moves the rest by one, hence Period + 1: police levels with a period of 5
        // land at 5, 11 and 17. The clamp keeps a shifted position inside the list.
        for (var i = 0; i < PeriodCount; i++)
            sequence.Insert(Math.Clamp(firstPosition + i * (Period + 1), 0, sequence.Count), extraLevel(i));

        _levelList.Levels = [.. sequence];
    }

    private void WalkSequence(int levelCount, Action? onNewLoop, Func<Accident, string> describe)
    {
        var text = new StringBuilder();
        Prefs.SetInt(ProgressKey, 0);
        for (var i = 0; i < levelCount; i++)
        {
            // True for the first level too, so onNewLoop runs before any level is taken.
            if (Progress % TotalLevels == 0)
            {
                onNewLoop?.Invoke();
                text.Append('\n');
            }

            SetAccidentAsCurrent(GetLevel());
            text.Append(describe(CurrentJob));
            AddProgress();
        }

        Log.Info($"progression test \n {text}");
    }
}
