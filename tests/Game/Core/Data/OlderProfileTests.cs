/*
 * Exercises the older player profile, PlayerStats, and the older money counter. Most checks change
 * the profile and then call Relaunch without saving, so what is read afterwards is what the change
 * itself had stored. The money test instead runs frames and seconds, because its label counts up
 * over time.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class OlderProfileTests : SavedDataTest
{
    private static PlayerStats Stats => PlayerStats.Instance;

    [Fact]
    public void GemsAndThePiggyBankAreStoredAtOnceAndNeverOverdrawn()
    {
        var announced = new List<int>();
        Stats.PiggyBankChanged += (amount, _) => announced.Add(amount);
        Stats.AddCurrency(4, Currency.Regular);
        Assert.Throws<InvalidOperationException>(() => Stats.RemoveCurrency(5, Currency.Regular));

        Stats.AddPiggyBank(30, percent: 5);
        Stats.PiggyBankGet();
        Stats.ChangePiggyBankToGems();
        Stats.AddPiggyBank(7, percent: 5);
        Stats.ClearPiggyBank();
        Relaunch();

        // The 4 gems and the 30 from the piggy bank make 34; the refused removal of 5 took
        // nothing, and the later 7 were cleared. Taking the bank and turning it into gems announce
        // one PiggyBankTaken between them.
        Assert.Equal((34, 0), (Stats.RegularCurrency, Stats.PiggyBankCurrency));
        Assert.Equal([30, PlayerStats.PiggyBankTaken, 7, PlayerStats.PiggyBankCleared], announced);
    }

    [Fact]
    public void StoppingTheTicketTimerTopsTheTicketsUpOnce()
    {
        Stats.SetDefaults();
        // Spending 3 of the 10 default tickets starts the timer, so stopping it with a reward
        // fills them up to 10 again. After RemoveAllTickets the same call adds nothing and the
        // count stays 0.
        Stats.RemoveCurrency(3, Currency.Gold);
        Stats.StopFreeTicketsTimer(reward: true);
        Assert.Equal(10, Stats.GoldCurrency);

        Stats.RemoveAllTickets();
        Stats.StopFreeTicketsTimer(reward: true);
        Assert.Equal(0, Stats.GoldCurrency);
    }

    [Fact]
    public void TheDailyRewardGrowsAlongASeriesAndFallsBackAfterAMissedDay()
    {
        // Each step relaunches before reading, so the series has to survive in the file: two days
        // in a row give 600 and 700, and a missed day drops the reward to 500.
        Assert.Equal([600, 700, 500], new[] { true, true, false }.Select(collectedYesterday =>
        {
            Stats.ChargeDailyReward(collectedYesterday);
            Relaunch();
            return Stats.GetDailyReward();
        }));
    }

    [Fact]
    public void TheNameAndTheBigMissionAreStoredAtOnceButTheScoreWaitsForASave()
    {
        Stats.ChangeNickName("  Ada ");
        for (var star = 0; star < 9; star++)
            Stats.BigMissionAddProgress();
        // Nine stars less the 4 that the level costs leave 5, at level 1.
        Stats.BigMissionAddLevel(4);
        Stats.AddScore(50);
        Relaunch();

        Assert.Equal(("Ada", 0), (Stats.NickName, Stats.TotalScore));
        Assert.Equal((1, 5), (Stats.BigMission.BigMissionLevel, Stats.BigMission.BigMissionProgress));
    }

    [Fact]
    public void TheMoneyCounterCountsUpToASmallBalanceAndRefusesAPriceEqualToIt()
    {
        Prefs.SetFloat("money_current", 0f);
        var label = SceneObject.Create("Money");
        label.Add(new UiRect());
        var text = label.Add(new UiText());
        var money = label.Add(new GameMoney { ui_money_current = label });
        RunFrames();

        money.Deposit(40);
        RunSeconds(0.5f);
        // Half a second into the count the label should show about half of 40; a second later it
        // must have arrived.
        Assert.InRange(int.Parse(text.Text), 18, 22);
        RunSeconds(1f);
        Assert.Equal("40", text.Text);

        // A price equal to the balance is refused and takes nothing, so the next purchase still
        // finds 40 and leaves 1.
        Assert.False(money.Purchase(40));
        Assert.True(money.Purchase(39));
        RunFrames();
        Assert.Equal(("1", 1f), (text.Text, Prefs.GetFloat("money_current")));
    }
}
