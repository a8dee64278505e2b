namespace Torvanne.Old.Economy;

/// <summary>When the daily reward was last received; the earliest date if it never was.</summary>
public sealed class PlayerStatsLastTimeRewardDailyProvider : IDateProvider
{
    public DateTime Date => PlayerStats.Instance.GetLastDailyRewardTime();
}

/// <summary>When the VIP reward was last received; the earliest date if it never was.</summary>
public sealed class PlayerStatsLastTimeRewardVipProvider : IDateProvider
{
    public DateTime Date => PlayerStats.Instance.TryGetRewardVipTime(out var date) ? date : DateTime.MinValue;
}
