/*
 * Checks the league rules around a tourney: promotion and demotion by rank, the board chosen for a
 * given hour, the reward tiers, and the small values that are remembered between calls. Some tests
 * build the object under test directly and read the outcome from it or from Prefs. Those that need
 * scene objects call Launch first and then look them up in SceneTree. The clock starts at noon on
 * a Monday, and the time cases move it before they ask.
 */
using Torvanne.Content.Data;
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Old._scripts.TourneyRoot.League.RewardsData;

namespace Torvanne.Tests.Game.Leaderboards;

public sealed class LeagueTests : TourneyTest
{
    /// <summary>
    /// Ranks up to 100 rise and ranks from 300 fall, both ends included, so 101 to 299 stay. Gold
    /// at rank 1 and Bronze at rank 300 have no league beyond them and keep their place.
    /// </summary>
    [Theory]
    [InlineData(LeagueType.Silver, 100, LeagueType.Gold)]
    [InlineData(LeagueType.Silver, 101, LeagueType.Silver)]
    [InlineData(LeagueType.Silver, 299, LeagueType.Silver)]
    [InlineData(LeagueType.Silver, 300, LeagueType.Bronze)]
    [InlineData(LeagueType.Gold, 1, LeagueType.Gold)]
    [InlineData(LeagueType.Bronze, 300, LeagueType.Bronze)]
    public void TheRankMovesThePlayerOneLeagueAtMost(LeagueType from, int rank, LeagueType to)
    {
        // Stored before Launch, so that the controller starts in the league of the case.
        Prefs.SetInt("PlayerLeague", (int)from);
        Launch();
        var leagues = SceneTree.Find<LeagueController>()!;

        leagues.ApplyLeagueResult(score: 0, rank, new InvalidCollection(), leagues.PlayerLeague);

        Assert.Equal((to, (int)to), (leagues.PlayerLeague.Type, Prefs.GetInt("PlayerLeague")));
    }

    /// <summary>
    /// Moving back 11.5 hours from Monday noon gives 00:30, when rewards still come from
    /// SundayBronze. At 01:00 the hour is over and the source is MondayBronze. The current board is
    /// MondayBronze in both cases.
    /// </summary>
    [Theory]
    [InlineData(-11.5, "SundayBronze")]
    [InlineData(-11, "MondayBronze")]
    public void TheRewardSourceIsYesterdaysBoardForOneHour(double hoursFromNoon, string source)
    {
        Clock.Move(TimeSpan.FromHours(hoursFromNoon));
        var resolver = new DayOfWeekConnectionResolver(new AllLeagueConnectionInfo(), new DefaultTimeProvider());
        var bronze = LeagueCatalogue.Of(LeagueType.Bronze);

        Assert.Equal(("MondayBronze", source), (resolver.GetId(bronze), resolver.GetRewardSourceId(bronze)));
        Assert.Equal(new DateTime(2026, 3, 3), resolver.GetExpirationDate());
    }

    [Fact]
    public void TheTestResolverExpiresWhenItsCalendarsNextBoardStarts()
    {
        var calendar = new LeagueIdCollection { IDs = [new("past", MondayNoon.Date), new("next", MondayNoon.AddHours(1))] };
        var resolver = new LeagueConnectionResolver(new DefaultTimeProvider(), calendar);
        // At noon the board that began at midnight is running, so the expiry is the start of the
        // next one, 13:00.
        Assert.Equal(MondayNoon.AddHours(1), resolver.GeeIdExpirationDate(LeagueCatalogue.Endless));

        NextDay();

        // A day later no board in the calendar lies ahead. The search ends at index -1 among 2
        // entries, and the message reports those two numbers.
        var error = Assert.Throws<IndexOutOfRangeException>(() => resolver.GeeIdExpirationDate(LeagueCatalogue.Endless));
        Assert.Equal("ID -1 CNT 2", error.Message);
    }

    [Fact]
    public void TiersTakeTheirPlacesAndAmountsFromTheConfigurationAndDropWhatIsOwned()
    {
        var reward = LeagueCatalogue.Of(LeagueType.Gold).Reward;
        Assert.Equal([new(1, 3), new(4, 25), new(26, 80)], reward.AllCollections.Select(tier => tier.RewardRange));
        // Rank 3 is the last place of the first tier, and 81 lies just past the last tier, where
        // the reward is null rather than an empty list.
        Assert.Equal(["Skin", "+50K", "+50"], reward.GetReward(3)!.Select(bonus => bonus.ShortName()));
        Assert.Null(reward.GetReward(81));
        Assert.Throws<ArgumentOutOfRangeException>("rewardGroup", () => LeagueReward.GetRange([], 0));

        // The skin is put into the first tier a second time, as a bonus of its own, and then
        // collected. The loose copy must vanish from the reward, while the complex bonus that also
        // holds it keeps its place and reads "Nullable Bonus".
        var skin = ((ComplexSubscriptionBonus)reward.GetReward(1)![0]).BonusVariants[0];
        ((TournayBonusCollection)reward.AllCollections[0])._reward.Add(skin);
        skin.Accept(new SubscriptionBonusCollector());

        Assert.Equal(["Nullable Bonus", "+50K", "+50"], reward.GetReward(1)!.Select(bonus => bonus.ShortName()));
    }

    [Fact]
    public void LeaguesKeepEachOthersVariants()
    {
        // Both policies exist before either draws, so neither could have seen the other's entry
        // when it was built. The silver draw must still add to the stored data instead of
        // replacing it, or the gold variant would be lost.
        LeaderboardLeagueRewardPolicy gold = new(), silver = new();
        var drawn = gold.GetIndex("MondayGold", 1000);
        silver.GetIndex("MondaySilver", 1000);
        Assert.Equal(drawn, gold.GetIndex("MondayGold", 1000));

        var stored = new RewardsDataContainer();
        DataProvider.TryLoad(ref stored);
        Assert.Equal(["MondayGold", "MondaySilver"], stored._rewardsData.Select(entry => entry.Id));
        silver.DebugPrintAllContents();
        Assert.Contains($"RD: Reward data: ID -> MondayGold Count: {drawn}", Logged(LogLevel.Info));
    }

    [Fact]
    public void PatternsAreWholeNumbersAndUnreadableOnesAreAbsent()
    {
        // Unreadable text counts as no patterns at all, so the next unlock starts a new list.
        Prefs.SetString("UnlockedBonusPatterns", "[oops");
        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(4, 12);
        // Only 12 is unlocked here. A plain text search for 2 would find it inside "12*" and
        // wrongly report pattern 2 as unlocked.
        Assert.False(CarBonusPatternDataWorker.CheckPatternToUnlock(4, 2));

        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(4, 2);
        // Unlocking 12 again must not add a duplicate, so the stored list stays "12*2*".
        CarBonusPatternDataWorker.UnlockPatternAndSaveIt(4, 12);

        Assert.Equal("""{"Data":[{"CarID":4,"UnlockedPatternsIndexes":"12*2*"}]}""", Prefs.GetString("UnlockedBonusPatterns"));
    }

    [Fact]
    public void TheResultsWidgetsAddUpGemsAndChangeTheirHeadline()
    {
        Launch();
        var window = SceneTree.Find<TourneyResultWindow>()!;
        window._view.Active = true;

        // The two gem bonuses add up to 800 + 700 = 1500, shown as +1K because the thousands are
        // cut off, not rounded up. The null entry is skipped, and the 999 tickets keep a label of
        // their own.
        window._bonusPlane.ShowPanel(
            [new GemBonus { Count = 800 }, null, new GemBonus { Count = 700 }, new TicketBonus { Count = 999 }]);
        window._splash.ShowSplash("First");
        window._splash.ShowSplash("Second");
        RunSeconds(1f);
        Assert.Superset(new HashSet<string> { "+1K", "+999", "Second" }, Texts.ToHashSet());

        window._splash.HideSplash();
        RunSeconds(1f);
        Assert.False(window._splash.Owner.Active);
    }

    /// <summary>
    /// A skin takes label sprite 3 and the car with id 15 takes sprite 4. Any other car, such as
    /// 14, shows its picture without a label, and a ticket shows neither. A null label means that
    /// the label object must be hidden.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Skin, 0, true, 3)]
    [InlineData(BonusType.Car, 15, true, 4)]
    [InlineData(BonusType.Car, 14, true, null)]
    [InlineData(BonusType.Ticket, 0, false, null)]
    public void ThePrizeIconLabelsSkinsAndTheSpecialVehicle(BonusType kind, int carId, bool showsPicture, int? label)
    {
        Launch();
        var icon = SceneTree.Find<TourneyWindow>()!._topPrize;
        SubscriptionBonus prize = kind switch
        {
            BonusType.Skin => new SkinBonus(),
            BonusType.Car => new CarBonus { _carProp = new CarProps { carID = carId } },
            _ => new TicketBonus(),
        };

        icon.DrawICO(LeagueType.Gold, prize);

        Assert.Equal((showsPicture, false), (icon._imageICO.Owner.Active, icon._gemsReward.Active));
        Assert.Equal(label is { } index ? icon._sprites[index] : null, icon._label.Owner.Active ? icon._label.Sprite : null);
    }

    [Fact]
    public void AComplexPrizeStandsForItsFirstVariantThatIsNotOwned()
    {
        var owned = new CarBonus { _carProp = new CarProps { isActive = true } };
        var prize = new ComplexSubscriptionBonus { BonusVariants = [owned, new SkinBonus(), new GemBonus { Count = 2500 }] };
        var collector = new SubscriptionBonusCollector();
        // The car is already owned, so the skin is the first variant left.
        Assert.Equal("Skin", prize.ShortName());

        prize.Accept(collector);
        // The first Accept takes the skin, so this one passes on to the gems and pays 2500.
        // Collected gems do not count as owned, which is why the prize still reads +2K afterwards.
        prize.Accept(collector);

        Assert.Equal(("+2K", 2500), (prize.ShortName(), Profile.RegularCurrency));
    }

    [Fact]
    public void RivalsCalledLikeThePlayerAreRenamed()
    {
        var roster = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        // Written in capitals, unlike the nickname, so the comparison has to ignore case.
        roster.UpdateName("NIGHT OWL 7", 3);
        Profile.ChangeNickName("Night Owl 7");

        new OpponentsNameValidator().Validate();

        // Assert.Single also proves that no other rival was renamed.
        Assert.Equal(roster.Players[3], Assert.Single(roster.Players, player => player.Name.StartsWith("Player_")));
    }

    [Fact]
    public void SeasonsAndDivisionNumbersAreRemembered()
    {
        var seasons = new SeasonExpirationChecker();
        // The last id is remembered: "a" is new, then known, and "b" is new again.
        Assert.Equal([true, false, true], new[] { "a", "a", "b" }.Select(seasons.IsFirstEnterInCurrentSeason));

        Assert.InRange(FakeLeagueNumber.GetFakeLeagueNumber(LeagueType.Gold), 1, 20);
        // The first league reads its 7. The unreadable x and the missing third part both come out
        // as 1.
        Prefs.SetString("FakeLeagueNumber", "7*x");
        Assert.Equal([7, 1, 1], Enum.GetValues<LeagueType>().Select(FakeLeagueNumber.GetFakeLeagueNumber));
    }
}
