/*
 * Supplies the calendar's bonuses and the wait until the next one. VIP bonuses are returned from a
 * field as they are, while daily ones are rebuilt from the remote list on request: GroupOf turns a
 * day's items into a group, and BonusOf turns an item into a typed bonus. DailyRewardPolicy
 * derives the wait from the profile's last receipt.
 */
namespace Torvanne.Old.Economy;

/// <summary>What the bonus calendar pays.</summary>
public interface IBonusProvider
{
    IEnumerable<SubscriptionBonusGroup> GetVipBonuses();

    IEnumerable<SubscriptionBonusGroup> GetDailyBonuses();

    TimeSpan GetTimeToBonus();
}

/// <summary>Builds the calendar's seven days from the remote list of the chosen variant.</summary>
public sealed class BonusProvider : Component, IBonusProvider
{
    internal List<SubscriptionBonusGroup> _vipBonuses = [];

    private List<SubscriptionBonusGroup> _dailyBonuses = [];

    private static DailyRewardList? RemoteList => FirebaseParameters.DailyBonusVariantType switch
    {
        DailyBonusVariantType.Reset => FirebaseParameters.DailyRewardsReset,
        DailyBonusVariantType.WatchAD => FirebaseParameters.DailyRewardsWatchAd,
        DailyBonusVariantType.Nothing => FirebaseParameters.DailyRewardsNothing,
        _ => null,
    };

    public IEnumerable<SubscriptionBonusGroup> GetVipBonuses() => _vipBonuses;

    public IEnumerable<SubscriptionBonusGroup> GetDailyBonuses()
    {
        // Seven groups come out even from a shorter list, since GetRewards gives no items beyond
        // its end. Without a list the previous result stays, which is empty at first.
        if (RemoteList is { } list)
            _dailyBonuses = [.. Enumerable.Range(0, SequenceDateProvider.DaysInSequence).Select(day => GroupOf(list, day))];

        return _dailyBonuses;
    }

    /// <summary>Until the daily reward is due again; zero while it is.</summary>
    public TimeSpan GetTimeToBonus()
    {
        // With the default reset hour of 3, a receipt at 14:00 is due again at 03:00 the next day,
        // so at 20:00 seven hours are left; one at 01:00 is due at 03:00 the same day.
        var left = new DailyRewardPolicy().GetResetTime(PlayerStats.Instance.GetLastDailyRewardTime()) - Clock.LocalNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    private static SubscriptionBonusGroup GroupOf(DailyRewardList list, int day) => new(list.GetRewards(day).ConvertAll(BonusOf));

    /// <summary>An unknown kind pays nothing.</summary>
    private static SubscriptionBonus BonusOf(DailyRewardItem item)
    {
        // Replaced before the switch so that PetName reads "Nothing" instead of a bare number.
        var type = Enum.IsDefined(item.Type) ? item.Type : BonusType.Nothing;
        SubscriptionBonus bonus = type switch
        {
            BonusType.Gem => new GemBonus(),
            BonusType.Ticket => new TicketBonus(),
            BonusType.Car => new CarBonus(),
            BonusType.Skin => new SkinBonus(),
            _ => new NullableBonus(),
        };
        bonus.PetName = type.ToString();
        bonus.Type = type;
        bonus.Count = item.Count;
        return bonus;
    }
}
