namespace Torvanne.Tests.Game.Leaderboards;

public sealed class TourneyFlowTests : TourneyTest
{
    private static TourneyGroup StoredGroup => Prefs.ReadJson<TourneyGroup>(GroupRecordService.Key)!;

    private static TourneyResultWindow ResultWindow => SceneTree.Find<TourneyResultWindow>()!;

    [Fact]
    public void PointsAndTheirResetSurviveARestart()
    {
        Launch();
        Tourney.AddScore(700);
        Launch();
        Assert.Equal(700, Profile.TotalScore);

        Controller.ShowPlayerLeague();
        Assert.Equal(213, StoredGroup.Records.Count);
        NextDay();
        Assert.Equal(RewardResult.Reward, Controller.Reward());

        // Read from the disk before the reward, whose payment would save the profile anyway.
        Relaunch();
        Assert.Equal(0, Profile.TotalScore);
        Assert.Empty(StoredGroup.Records);
    }

    [Fact]
    public void AWeekLaterTheSameBoardStartsEmpty()
    {
        Launch();
        Endless.AddScore(500f, carId: 0);
        Tourney.AddScore(40);
        for (var day = 0; day < 7; day++)
        {
            NextDay();
            Controller.Reward();
        }

        // No entry came between the switch and these points.
        Tourney.AddScore(10);
        Controller.ShowPlayerLeague();

        Assert.Equal(10, Profile.TotalScore);
        Assert.Equal(["Endless", "MondayBronze"], StoredBoards.Leaderboards.Select(board => board.ID));
        Assert.Equal(10, StoredBoards.GetLeaderboard("MondayBronze").EntryOf("0")!.Value);
    }

    [Fact]
    public void TheResultIsReadFromTheFinishedBoardWhileOthersAskForTodays()
    {
        var platform = Launch();
        Tourney.AddScore(5000);
        NextDay();
        platform.HoldsScores = true;
        Controller.Reward();
        ResultWindow.Close();
        RunSeconds(6f);
        platform.Release();
        RunSeconds(1f);

        Assert.Equal(["MondayBronze"], platform.AskedBoards.Distinct());
        Assert.Contains("#1", Texts);
        Assert.Equal("TuesdaySilver", Tourney.CurrentLeaderboardID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRewardIsPaidOnceWhetherCollectedOrLeftOnTheScreen(bool collects)
    {
        Launch();
        Tourney.AddScore(5000);
        NextDay();
        Controller.Reward();
        var tickets = Profile.GoldCurrency;
        if (collects)
        {
            ResultWindow.Collect();
            ResultWindow.Collect();
            ResultWindow.Close();
        }

        Launch();
        Controller.ShowPlayerLeagueOrReward();

        Assert.Equal((20_000, tickets + 15), (Profile.RegularCurrency, Profile.GoldCurrency));
    }

    [Fact]
    public void TwoFailedResultLoadsEndTheTourneyInTheSameLeague()
    {
        var platform = Launch();
        Tourney.AddScore(5000);
        NextDay();
        platform.FailsScores = true;
        Controller.ShowPlayerLeagueOrReward();
        RunSeconds(1f);

        var steps = Logged(LogLevel.Info).Where(line => line.StartsWith("Try end"));
        Assert.Equal(["Try end: new attempt", "Try end: force end"], steps);
        Assert.Equal(("TuesdayBronze", 0), (Tourney.CurrentLeaderboardID, Profile.TotalScore));
        Assert.Contains("No connection", Texts);
        Assert.DoesNotContain("Tourney result", Texts);
    }

    [Fact]
    public void AFailedNamePullIsTriedAgain()
    {
        var platform = Launch();
        Tourney.AddScore(80);
        platform.FailsNames = true;
        Controller.ShowPlayerLeague();
        RunSeconds(1f);
        Assert.Contains(GroupRecordService.PendingName, Texts);

        Launch();
        Controller.ShowPlayerLeague();

        Assert.DoesNotContain(StoredGroup.Records, member => member.Name == GroupRecordService.PendingName);
    }

    [Fact]
    public void CheatersLeaveTheGroupAndACheatingPlayerGetsNoRanking()
    {
        var boards = StoredBoards;
        boards.GetLeaderboard("MondayBronze").ReportScore("211", 20_001);
        new LeaderboardStoragePersistencePrefs().Save(boards);
        Launch();
        Tourney.AddScore(20_000);
        Controller.ShowPlayerLeague();
        Assert.Equal(("0", 212), (StoredGroup.Records[0].ID, StoredGroup.Records.Count));

        SceneTree.Find<TourneyWindow>()!.Close();
        Tourney.AddScore(1);
        Controller.ShowPlayerLeague();
        RunSeconds(1f);

        Assert.Contains("Try again", Texts);
    }

    [Fact]
    public void ALateRankingStaysOffAnotherLeaguesTabAndTheCountdownStopsAtZero()
    {
        var platform = Launch();
        Tourney.AddScore(80);
        Controller.TourneyEnter();
        platform.HoldsScores = true;
        Controller.ShowPlayerLeague();
        Controller.ShowGoldLeague();
        platform.Release();
        NextDay();
        RunSeconds(1.5f);

        Assert.DoesNotContain("You", Texts);
        Assert.Contains("Reach   Top   100   to   advance   to   next   league", Texts);
        Assert.Contains("00:00:00", Texts);
    }

    [Fact]
    public void TheGroupProbeLogsEveryoneByName()
    {
        Launch();
        Profile.ChangeNickName("Vela");
        Tourney.AddScore(80);
        var probe = SceneObject.Create("Probe").Add(new TourneyGroupTest());

        probe.StartRoutine(probe.GroupPipeline(cycles: 1));

        var lines = Logged(LogLevel.Info).Where(line => line.StartsWith("rank 0 score")).ToList();
        Assert.Equal((213, "rank 0 score 80 name Vela"), (lines.Count, lines[^1]));
    }
}
