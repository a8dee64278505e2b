/*
 * Keeps the daily and VIP claim times, the streak of daily claims and the day of the bonus
 * calendar. A caller reads GetDailyReward first and then calls ChargeDailyReward, which moves the
 * streak and so changes the next result. Claim times are held as text and go through DateText and
 * TryParseDate, so an empty one reads as never claimed.
 */
namespace Torvanne.Old.Economy;

// The daily reward and the bonus calendar.
public sealed partial class PlayerStats
{
    private const int FirstDailyGems = 500;
    private const int GemsPerDayInSeries = 100;
    private const int FirstCalendarDay = 1;
    private const int LastCalendarDay = 8;

    private string _lastRewardDailyTime = "";
    private string _lastRewardVipTime = "";
    private int _rewadrSeries;
    private int _dailySequence = FirstCalendarDay;

    /// <summary>The day of the bonus calendar.</summary>
    public int DailySequence
    {
        // Reading also repairs the field: a stored 0 becomes 1 and is saved as 1 from then on.
        get => _dailySequence = Math.Max(_dailySequence, FirstCalendarDay);
        set => _dailySequence = Math.Clamp(value, FirstCalendarDay, LastCalendarDay);
    }

    public List<int> DayMisseds { get; set; } = [];

    public List<int> DayAvaliables { get; set; } = [];

    /// <summary>
    /// Grows by 100 for each claim in the streak: a streak of 0 gives 500, a streak of 3 gives 800.
    /// </summary>
    public int GetDailyReward() => FirstDailyGems + GemsPerDayInSeries * _rewadrSeries;

    /// <summary>
    /// Records a claim without paying it. With a streak of 2, true makes it 3, and false sets it
    /// back to 0.
    /// </summary>
    public void ChargeDailyReward(bool collectYesterday)
    {
        _lastRewardDailyTime = DateText(Clock.LocalNow);
        _rewadrSeries = collectYesterday ? _rewadrSeries + 1 : 0;
        Log.Info($"Daily: ChargeDailyReward. collectYesterday {collectYesterday} ");
        Save();
    }

    public void UpdateRewardDailyTime(DateTime date)
    {
        _lastRewardDailyTime = DateText(date);
        Save();
    }

    public void UpdateRewardVipTime(DateTime date)
    {
        _lastRewardVipTime = DateText(date);
        Save();
    }

    public bool TryGetRewardDailyTime(out DateTime date) => TryParseDate(_lastRewardDailyTime, out date);

    public bool TryGetRewardVipTime(out DateTime date) => TryParseDate(_lastRewardVipTime, out date);

    /// <summary>The earliest date if the reward was never received.</summary>
    public DateTime GetLastDailyRewardTime() => TryGetRewardDailyTime(out var date) ? date : DateTime.MinValue;

    public void DailyRewardSave() => Save();
}
