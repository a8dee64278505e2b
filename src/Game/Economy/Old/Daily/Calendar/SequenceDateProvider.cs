namespace Torvanne.Old.Economy;

/// <summary>The day of the bonus calendar, 1 to 7, which is mirrored in the profile.</summary>
public sealed class SequenceDateProvider : IDateProvider
{
    public const int DaysInSequence = 7;

    private int days = 1;

    public int Days => days = PlayerStats.Instance.DailySequence;

    public int Index => Days - 1;

    /// <summary>The day counted from the earliest date.</summary>
    public DateTime Date => DateTime.MinValue.AddDays(Index);

    /// <summary>A value below 1 becomes <paramref name="min"/>, and one at the sequence's end becomes 0.</summary>
    public static int DayValidator(int value, int min, int max)
    {
        var day = value < 1 ? min : value;
        return day >= DaysInSequence ? 0 : day;
    }

    /// <summary>Goes on to the next day; the seventh is followed by the first.</summary>
    public void Reward() => StepFrom(days);

    public void Reward(int day)
    {
        Log.Info($"DayValidator Day:{day}");
        StepFrom(day);
    }

    public void Set(int day) => Store(DayValidator(day, 1, DaysInSequence));

    public void Reset() => Store(1);

    private void StepFrom(int day) => Store(DayValidator(day, 1, DaysInSequence) + 1);

    private void Store(int day) => PlayerStats.Instance.DailySequence = days = day;
}
