namespace Torvanne.Old.Economy;

/// <summary>Says when the daily reward is due, and whether it goes on with a series.</summary>
public interface IDailyRewardPolicy
{
    bool IsRewardAvailable(IDateProvider current, IDateProvider last);

    bool IsRewardRecivedYesterday(IDateProvider current, IDateProvider last);

    /// <summary>The whole days that were missed.</summary>
    int DaysInterval(IDateProvider current, IDateProvider last);

    /// <summary>From the receipt to the next calendar day's reset, as a date with that many ticks.</summary>
    DateTime TimeLeft(DateTime lastReceipt);
}

/// <summary>One reward a day, where a day begins at the reset hour.</summary>
public sealed class DailyRewardPolicy(int resetHour = 3) : IDailyRewardPolicy
{
    public bool IsRewardAvailable(IDateProvider current, IDateProvider last) => current.Date > GetResetTime(last.Date);

    public bool IsRewardRecivedYesterday(IDateProvider current, IDateProvider last) => DaysBetween(current, last) == 1;

    public int DaysInterval(IDateProvider current, IDateProvider last) => Math.Max(DaysBetween(current, last) - 1, 0);

    public DateTime TimeLeft(DateTime lastReceipt) => new((lastReceipt.Date.AddDays(1).AddHours(resetHour) - lastReceipt).Ticks);

    private int DaysBetween(IDateProvider current, IDateProvider last) =>
        (GetResetTime(current.Date) - GetResetTime(last.Date)).Days;

    /// <summary>The moment from which a reward received at this time can be received again.</summary>
    public DateTime GetResetTime(DateTime time) => time.Date.AddDays(time.Hour < resetHour ? 0 : 1).AddHours(resetHour);
}
