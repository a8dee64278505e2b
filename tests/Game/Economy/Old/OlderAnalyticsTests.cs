/*
 * Checks the older analytics events, largely through the text that AnalyticsEventSender makes of
 * them: a name, then key=value pairs in brackets. Tests either ask for that text directly or let
 * the game send and read the log. Others cover state kept between events: sent milestones, a
 * heist's deaths and a garage visit's skin change.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class OlderAnalyticsTests : BootedGameTest
{
    /// <summary>
    /// The reason comes from part of the touched object's name, and a name that matches neither
    /// kind falls to other.
    /// </summary>
    [Theory]
    [InlineData("Police_Car_Enemy", "enemy")]
    [InlineData("roadblock_3", "block")]
    [InlineData("Tree", "other")]
    public void AHeistDeathIsLoggedWithItsReason(string touched, string reason) => Assert.Equal(
        $"Analytics: event-heist_death [reason={reason}, other_object={touched}, ]",
        AnalyticsEventSender.Information(new HeistDeath(touched)));

    /// <summary>
    /// Arguments are checked in order: the first row has three bad ones and names score, the second
    /// names carName before earned. A blank name counts as bad.
    /// </summary>
    [Theory]
    [InlineData(-1, " ", -1, "score")]
    [InlineData(0, " ", -1, "carName")]
    [InlineData(0, "Sport", -1, "earned")]
    public void AnEndlessEventNamesItsFirstBadArgument(int score, string carName, int earned, string named) =>
        Assert.Throws<ArgumentOutOfRangeException>(
            named, () => new EndlessEvents.EndlessEndEvent(score, carName, 0f, 0, earned, 0));

    [Fact]
    public void EachMilestoneIsReportedOnceEvenAfterAnUnreadableRecord()
    {
        // A record that can't be read counts as empty, so milestone 5 can still be reported.
        Prefs.SetString(ReachedEventChecker.ReachedEventsKey, "{\"_sent\":[");
        // Progress 4 reaches nothing; 5 is reported once, although a new checker runs for the
        // repeat, as the record is kept in Prefs. A jump to 150 reports 140 alone, and 151 adds
        // nothing.
        foreach (var progress in new[] { 4, 5, 5, 150, 151 })
        {
            Prefs.SetInt("Progress", progress);
            SceneObject.Create("Milestones").Add(new ReachedEventChecker());
            RunFrames();
        }

        Assert.Equal(
            ["Analytics: event-reached_Normal_5 []", "Analytics: event-reached_Normal_140 []"],
            Logged(LogLevel.Info).Where(line => line.Contains("reached_")));
    }

    [Fact]
    public void AFailedLevelIsReportedWithTheNearestVehicleFirst()
    {
        BootToRace(level: 2);

        AnalyticsEventSender.Send(LevelStatus.Fail);

        // The index ^1 takes the last line logged, so nothing may log at this level after the
        // send.
        Assert.Contains($"car_speed 0\nclosest_car\n{Service<IGameFactory>().Rival!.Name}_0\nx ", Logged(LogLevel.Info)[^1]);
    }

    /// <summary>
    /// A null value is written as nothing after the equals sign, each pair ends in a comma and a
    /// space, and an event without values leaves empty brackets.
    /// </summary>
    [Fact]
    public void EachEventIsLoggedUnderItsNameWithItsValuesInOrder()
    {
        (IAnalyticsEvent Event, string Text)[] cases =
        [
            (new RaceStartEvent("menu"), "race_start [place=menu, ]"),
            (new SelectSkinEvent(null, SkinProp.Pattern, "3"), "car_skin [car_name=, type_prop=pattern, prop_id=3, ]"),
            (new TourneyClickEvent("map", true), "tourney_click [place=map, is_logged_in=True, ]"),
            (new BuyCarEvent(2), "buy_car [id=2, ]"),
            (new StartLevelTypeEvent("heist_stage_1"), "start_level [level_type=heist_stage_1, ]"),
            (new ChangeStyleEvent("A"), "change_style_event [car_name=A, ]"),
            (new CompliteMissionEvent("Win"), "close_mission [name=Win, ]"),
            (new BeginLevelEvent("A"), "begin_level [car_name=A, ]"),
            (new UpgradeEvent("A"), "upgrade_event [car_name=A, ]"),
            (new PressMissionButtonEvent(), "press_mission_button []"),
            (new HeistStartedEvent(), "heist_begin []"),
            (new HeistLeave(2), "heist_leave [stage=2, ]"),
            (new HeistFinishEvent(1, 2, 3, 4, 5, 6),
                "heist_finish [stage=1, death=2, total_death=3, played_second=4, loot=5, ads_count=6, ]"),
            (new EndlessEvents.EndlessOpenEvent(), "endless_open []"),
            (new EndlessEvents.EndlessStartedEvent("A"), "endless_begin [car_name=A, ]"),
            (new EndlessEvents.EndlessReviveEvent(1, false, 2, "A", 3f),
                "endless_revive [number=1, is_for_ads=False, score=2, car_name=A, time_left=3, ]"),
            (new EndlessEvents.EndlessEndEvent(1, "A", 2f, 3, 4, 5),
                "endless_end [score=1, car_name=A, time_left=2, revive_amount=3, earned=4, ticketsSpent=5, ]"),
        ];

        Assert.All(cases, item => Assert.Equal($"Analytics: event-{item.Text}", AnalyticsEventSender.Information(item.Event)));
    }

    [Fact]
    public void AHeistsTotalOfDeathsOutlivesItsStages()
    {
        var heist = new HeistAnalytic { Ads = 1 };
        heist.AddDeath();
        // Ends the stage: its deaths and the ads go to 0, while the total stays. One more death
        // then gives 1 and 2.
        heist.ClearStage();
        heist.AddDeath();
        Assert.Equal((1, 2, 0), (heist.StageDeath, heist.TotalDeath, heist.Ads));

        heist.ClearAll();
        Assert.Equal((0, 0), (heist.StageDeath, heist.TotalDeath));
    }

    [Fact]
    public void AGarageVisitRemembersAChangedSkinWhateverComesAfter()
    {
        var visit = new GarageAnalitycs();
        visit.SetChanges(isSkin: false);
        Assert.False(visit.SkinChanged);

        // Once set, the flag isn't cleared by a later false.
        visit.SetChanges(isSkin: true);
        visit.SetChanges(isSkin: false);
        Assert.True(visit.SkinChanged);
    }
}
