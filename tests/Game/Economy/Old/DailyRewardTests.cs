/*
 * Covers the daily rewards: when a day turns, how long the wait is, what the seven-day calendar
 * holds and how its position is kept. The policy works on date providers passed in, which
 * FixedDate fills from text, while other tests fix Clock or go through the PlayerStats singleton.
 * The calendar's lists are written by Save and read back after Relaunch.
 */
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Economy;

public sealed class DailyRewardTests : SavedDataTest
{
    /// <summary>
    /// The first row sits exactly at 03:00 and isn't due yet; a minute later it is. From 1 May to 4
    /// May two whole days lie between, hence 2 missed, and a clock set back gives no reward and no
    /// missed days.
    /// </summary>
    [Theory]
    [InlineData("2030-05-01 02:30", "2030-05-01 03:00", false, true, 0)]
    [InlineData("2030-05-01 02:30", "2030-05-01 03:01", true, true, 0)]
    [InlineData("2030-05-01 10:00", "2030-05-02 02:59", false, false, 0)]
    [InlineData("2030-12-31 10:00", "2031-01-01 12:00", true, true, 0)]
    [InlineData("2030-05-01 10:00", "2030-05-04 12:00", true, false, 2)]
    [InlineData("2030-05-04 10:00", "2030-05-01 12:00", false, false, 0)]
    public void ADayBeginsAtThreeAndOnlyTheNextOneGoesOnWithTheSeries(
        string last, string now, bool isAvailable, bool wasYesterday, int daysMissed)
    {
        var (policy, current, receipt) = (new DailyRewardPolicy(), new FixedDate(now), new FixedDate(last));

        Assert.Equal(isAvailable, policy.IsRewardAvailable(current, receipt));
        Assert.Equal(wasYesterday, policy.IsRewardRecivedYesterday(current, receipt));
        Assert.Equal(daysMissed, policy.DaysInterval(current, receipt));
    }

    [Fact]
    public void TheWaitRunsOverTheYearsEnd()
    {
        // The next day begins at 03:00 on 1 January: 5 h from the receipt, 4 h from the clock,
        // which stands an hour later.
        var receipt = new DateTime(2030, 12, 31, 22, 0, 0);
        Clock.Fix(receipt.AddHours(1));
        PlayerStats.Instance.UpdateRewardDailyTime(receipt);

        Assert.Equal(TimeSpan.FromHours(5).Ticks, new DailyRewardPolicy().TimeLeft(receipt).Ticks);
        Assert.Equal(TimeSpan.FromHours(4), new BonusProvider().GetTimeToBonus());
    }

    [Fact]
    public void TheCalendarHasSevenDaysWhateverItsListHolds()
    {
        // The parameter is static, so it is put back before the assertions, which may throw.
        // ToList builds the days while the replacement is still in force.
        var usual = FirebaseParameters.DailyRewardsWatchAd;
        FirebaseParameters.DailyRewardsWatchAd = Json.Read<DailyRewardList>("""
            {"_rewards":[
                {"_items":[{"_type":1,"_count":2000},{"_type":2,"_count":12}]},
                {"_items":[{"_type":9,"_count":1}]}]}
            """);
        var days = new BonusProvider().GetDailyBonuses().ToList();
        FirebaseParameters.DailyRewardsWatchAd = usual;

        // The list holds two days; the other five come out empty. Type 9 has no bonus of its own
        // and becomes a NullableBonus.
        Assert.Equal([2, 1, 0, 0, 0, 0, 0], days.Select(day => day.Bonuses.Count));
        Assert.Equal([("Gem", "+2K"), ("Ticket", "+12")], days[0].Bonuses.Select(bonus => (bonus.PetName, bonus.ShortName())));
        Assert.IsType<NullableBonus>(days[1].Bonuses[0]);
    }

    /// <summary>
    /// Day 7 wraps to 1, and -3 leads to 2, the day that follows day 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 2)]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    public void TheCalendarsDayWrapsAndItsListsGoWithTheNextSave(int day, int next)
    {
        new SequenceDateProvider().Reward(day);
        DailyBonusMissedsSingleton.Instance.Clear();
        DailyBonusMissedsSingleton.Instance.DayMisseds.Add(day);
        DailyBonusAvaliablesSingleton.Instance.Reset();
        DailyBonusAvaliablesSingleton.Instance.DayAvaliables.Add(next);
        PlayerStats.Instance.Save();
        Relaunch();

        Assert.Equal(next, new SequenceDateProvider().Days);
        Assert.Equal([day], PlayerStats.Instance.DayMisseds);
        Assert.Equal([next], PlayerStats.Instance.DayAvaliables);
    }

    [Fact]
    public void TheCalendarCanBeSetAndStartedAgainAndItsCounterShowsTheDay()
    {
        var calendar = new SequenceDateProvider();
        var counter = new DailyBonusCounterButtonDrawer { _label = new UiText() };

        calendar.Set(5);
        calendar.Reward();
        counter.Draw(calendar.Days, SequenceDateProvider.DaysInSequence);
        calendar.Reset();

        // The label was drawn before Reset, so it still shows day 6 while the index is back at 0.
        Assert.Equal(("6/7", 0), (counter._label.Text, calendar.Index));
    }

    [Fact]
    public void TheVipRewardIsDueAtOnceAndThenNotBeforeTheNextDay()
    {
        var (policy, now) = (new DailyRewardPolicy(), new FixedDate("2030-05-01 10:00"));
        var receipt = new PlayerStatsLastTimeRewardVipProvider();
        Assert.True(policy.IsRewardAvailable(now, receipt));

        // Date is the provider's own property and keeps the time of day, unlike DateTime.Date.
        PlayerStats.Instance.UpdateRewardVipTime(now.Date);
        Assert.False(policy.IsRewardAvailable(now, receipt));
    }

    private sealed class FixedDate(string text) : IDateProvider
    {
        public DateTime Date => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }
}
