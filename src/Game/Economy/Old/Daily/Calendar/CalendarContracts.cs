namespace Torvanne.Old.Economy;

/// <summary>Where the player stands in the bonus calendar.</summary>
public readonly record struct DailyInfo(
    int DaysMissed, int DayNumber, bool IsRewardDailyAllow, bool IsRewardVipAllow, bool IsRewardReceivedYesterday);

/// <summary>A window that shows the bonus calendar.</summary>
public interface IBonusWindowContainer
{
    event Action? Collected;

    event Action<string>? OnNotification;

    void Initialize();

    void Show(DailyInfo info, IEnumerable<SubscriptionBonusGroup> days);

    void Clear();

    bool Collect(ISubscriptionBonusVisitor collector, DailyInfo info);

    bool IsReset(DailyInfo info);
}

/// <summary>The view of one day of the calendar.</summary>
public interface IDailyBonusDay
{
    void Show();

    void Enable();

    void Disable();
}
