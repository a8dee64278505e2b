namespace Torvanne.Old.Economy;

/// <summary>An amount of one kind of bonus.</summary>
public sealed class DailyRewardItem(BonusType type, int count)
{
    internal BonusType _type = type;
    internal int _count = count;

    public BonusType Type => _type;
    public int Count => _count;
}

/// <summary>What one day pays.</summary>
public sealed class DailyRewardItems(List<DailyRewardItem> items)
{
    internal List<DailyRewardItem> _items = items;

    public List<DailyRewardItem> Items => _items;
}

/// <summary>The rewards of the bonus calendar, day by day.</summary>
public sealed class DailyRewardList : JsonFirebaseParameter
{
    internal List<DailyRewardItems> _rewards = [];

    public static DailyRewardList DefaultRewardsReset =>
        Week([Gems(300)], [Gems(500)], [Tickets(3)], [Gems(800)], [Tickets(8)], [Gems(1500)], [Gems(2000), Tickets(12)]);

    public static DailyRewardList DefaultRewardsWatchAd =>
        Week([Gems(500)], [Gems(600)], [Tickets(3)], [Gems(700)], [Tickets(8)], [Gems(1100)], [Gems(2000), Tickets(12)]);

    public static DailyRewardList DefaultRewardsNothing => DefaultRewardsWatchAd;

    /// <summary>The items of a day counted from 0; none beyond the list's end.</summary>
    public List<DailyRewardItem> GetRewards(int day) => day < _rewards.Count ? _rewards[day].Items : [];

    private static DailyRewardList Week(params List<DailyRewardItem>[] days) =>
        new() { _rewards = [.. days.Select(items => new DailyRewardItems(items))] };

    private static DailyRewardItem Gems(int count) => new(BonusType.Gem, count);

    private static DailyRewardItem Tickets(int count) => new(BonusType.Ticket, count);
}
