/*
 * Checks the text and the argument checks of analytics events, and when they are sent. Simple
 * events are formatted or constructed directly, while milestones and level results are read back
 * from the info log after frames or a race have run.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class OlderAnalyticsTests : BootedGameTest
{
    [Theory]
    [InlineData("Police_Car_Enemy", "enemy")]
    [InlineData("roadblock_3", "block")]
    [InlineData("Tree", "other")]
    public void AHeistDeathIsLoggedWithItsReason(string touched, string reason) => Assert.Equal(
        $"Analytics: event-heist_death [reason={reason}, other_object={touched}, ]",
        AnalyticsEventSender.Information(new HeistDeath(touched)));

    /// <summary>
    /// Each row mends the first bad argument of the row before, which fixes the order of checking
    /// as score, carName, earned.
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
        // The stored record is cut-off JSON, so the checker has to carry on as if nothing had been
        // reported.
        Prefs.SetString(ReachedEventChecker.ReachedEventsKey, "{\"_sent\":[");
        foreach (var progress in new[] { 4, 5, 5, 150, 151 })
        {
            Prefs.SetInt("Progress", progress);
            // A new checker is made for each progress value, so what was already sent cannot be
            // remembered in the component itself. Progress 5 reports once although it comes twice,
            // 150 reports milestone 140, and 151 adds nothing.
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

        // Only the last info line is examined, so anything logged after the event would break this
        // check.
        Assert.Contains($"car_speed 0\nclosest_car\n{Service<IGameFactory>().Rival!.Name}_0\nx ", Logged(LogLevel.Info)[^1]);
    }
}
