/*
 * Plays whole tourneys in the launched game: points are scored, the day changes, the finished
 * board is read, the reward is paid and the next board begins. Tests that use Controller or
 * Tourney call Launch first, and launching again acts as a restart that has only saved data to go
 * on. NextDay is what ends a daily tourney. Where timing matters, the platform holds or fails its
 * answers, and short RunSeconds steps show what has arrived by a given moment.
 */
namespace Torvanne.Tests.Game.Leaderboards;

public sealed class TourneyFlowTests : TourneyTest
{
    /// <summary>
    /// Read from Prefs at each use, so the tests see what was saved and not what a service holds in
    /// memory.
    /// </summary>
    private static TourneyGroup StoredGroup => Prefs.ReadJson<TourneyGroup>(GroupRecordService.Key)!;

    private static TourneyResultWindow ResultWindow => SceneTree.Find<TourneyResultWindow>()!;

    /// <summary>
    /// Null as long as the player has no entry on the current board.
    /// </summary>
    private static long? PointsOnTheBoard => StoredBoards.GetLeaderboard(Tourney.ID).EntryOf("0")?.Value;

    [Fact]
    public void PointsAndTheirResetSurviveARestart()
    {
        // Last in the top league gets no reward, whose payment would save the profile anyway.
        Prefs.SetInt(LeagueController.PlayerleagueKey, (int)LeagueType.Gold);
        Launch();
        Tourney.AddScore(40);
        Launch();
        Assert.Equal(40, Profile.TotalScore);

        Controller.ShowPlayerLeague();
        // The 214 bots of the Gold board and the player.
        Assert.Equal(215, StoredGroup.Records.Count);
        NextDay();
        Assert.Equal(RewardResult.Reward, Controller.Reward());

        // The reset must have been saved too, or the old points would return with the restart.
        Relaunch();
        Assert.Equal((0, 0), (Profile.TotalScore, Profile.RegularCurrency));
        Assert.Empty(StoredGroup.Records);
    }

    [Fact]
    public void AWeekLaterTheSameBoardStartsEmpty()
    {
        Launch();
        Endless.AddScore(500f, carId: 0);
        Tourney.AddScore(40);
        // Seven day changes lead from Monday to the next Monday, so the id MondayBronze comes up
        // again. The 40 points of the first week must be gone by then, leaving 10 and not 40 or
        // 50.
        for (var day = 0; day < 7; day++)
        {
            NextDay();
            Controller.Reward();
        }

        // No entry came between the switch and these points.
        Tourney.AddScore(10);
        Controller.ShowPlayerLeague();

        Assert.Equal(10, Profile.TotalScore);
        // No board of another day may remain in storage, while the endless one is kept.
        Assert.Equal(["Endless", "MondayBronze"], StoredBoards.Leaderboards.Select(board => board.ID));
        Assert.Equal(10, StoredBoards.GetLeaderboard("MondayBronze").EntryOf("0")!.Value);
    }

    [Fact]
    public void TheResultIsReadFromTheFinishedBoardWhileOthersAskForTodays()
    {
        var platform = Launch();
        Tourney.AddScore(5000);
        NextDay();
        // The result load stays pending while its window is closed and six more seconds pass,
        // which gives other requests the chance to interfere.
        platform.HoldsScores = true;
        Controller.Reward();
        ResultWindow.Close();
        RunSeconds(6f);
        platform.Release();
        RunSeconds(1f);

        // The finished board is the only one asked. There 5000 points make rank 1, which moves the
        // player up to Silver. Today's board could not give that rank.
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
        var tickets = Profile.GoldCurrency;
        Tourney.AddScore(5000);
        NextDay();
        Controller.Reward();

        // What a process that is killed now leaves behind.
        Relaunch();
        // The currency is already paid and saved before the player presses Collect, so ending the
        // process here loses nothing.
        Assert.Equal(20_000, Profile.RegularCurrency);

        if (collects)
        {
            ResultWindow.Collect();
            // A repeated press must not pay again.
            ResultWindow.Collect();
            ResultWindow.Close();
        }

        Launch();
        // After another start the result must not be offered as unpaid: the totals stay at one
        // payment in both cases.
        Controller.ShowPlayerLeagueOrReward();

        Assert.Equal((20_000, tickets + 15), (Profile.RegularCurrency, Profile.GoldCurrency));
    }

    [Fact]
    public void AResultAskedForAtStartUpWaitsThreeSecondsInItsOpenWindow()
    {
        var platform = Launch();
        Tourney.AddScore(5000);
        NextDay();

        Controller.ShowResult("MondayBronze", isInStartup: true, skipOpening: false);
        // Just short of three seconds the window is open, but no board has been asked. By 3.1
        // seconds the load has run and the reward is paid.
        RunSeconds(2.9f);
        Assert.Contains("Tourney result", Texts);
        Assert.Empty(platform.AskedBoards);

        RunSeconds(0.2f);
        Assert.Equal(20_000, Profile.RegularCurrency);
    }

    [Fact]
    public void TheDelayedEntriesSendThePointsAfterAWaitOrOnceThereIsAConnection()
    {
        Launch();
        // Adding to the profile alone does not send anything to the board, so the entry appears
        // exactly when the routine sends it.
        Profile.AddScore(70);
        Controller.StartRoutine(Controller.WaitAndUpdateRecordOrShowResult(Tourney.ID));
        RunSeconds(2.9f);
        Assert.Null(PointsOnTheBoard);
        RunSeconds(0.2f);
        Assert.Equal(70, PointsOnTheBoard);

        Profile.AddScore(5);
        Network.SimulatedReachability = Reachability.None;
        Controller.StartRoutine(Controller.WaitInternetConnectionAndRShowResult(Tourney.ID));
        RunSeconds(2f);
        // A local network is connection enough. Nothing was sent during the two offline seconds,
        // and after the return 0.9 seconds are still too few while 1.1 suffice.
        Network.SimulatedReachability = Reachability.LocalNetwork;
        RunSeconds(0.9f);
        Assert.Equal(70, PointsOnTheBoard);
        RunSeconds(0.2f);
        Assert.Equal(75, PointsOnTheBoard);
    }

    [Fact]
    public void TheProgressFileKeepsItsFormAndANewTourneyResetsAllButTheLeague()
    {
        var progress = new TourneyProgress();
        progress.UpdateTourneyInfo(rank: 4, RankZone.Up, LeagueType.Silver, score: 30);
        progress.Add(12);
        progress.Save();
        // The score is 30 + 12 = 42. The zone Up is written as 0 and Silver as 1.
        Assert.Equal(
            """{"_tourneyID":"","_rank":0,"_userTourneyInfo":{"_score":42,"_rank":4,"_zone":0,"_type":1}}""",
            File.ReadAllText(PathOf("TourneyProgress_.json")));

        var loaded = new TourneyProgress().Load();
        loaded.UpdateTourneyID("MondaySilver");
        // The new id clears the score to 0, the rank to -1 and the zone to 1. Only _type keeps its
        // value, so the player stays in Silver.
        Assert.Equal(
            """{"_tourneyID":"MondaySilver","_rank":0,"_userTourneyInfo":{"_score":0,"_rank":-1,"_zone":1,"_type":1}}""",
            Json.Write(loaded));
    }

    [Fact]
    public void TwoFailedResultLoadsEndTheTourneyInTheSameLeague()
    {
        var platform = Launch();
        Tourney.AddScore(5000);
        NextDay();
        // From here each score load fails. The first failure leads to a new attempt, and the
        // second closes the tourney without a result: the points are reset and the league stays
        // Bronze, although 5000 points would have earned promotion.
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
        // The ranking is shown even without names, with the pending text in their place. That text
        // must not be taken for a real name later, or the pull would not be repeated.
        Assert.Contains(GroupRecordService.PendingName, Texts);

        Launch();
        Controller.ShowPlayerLeague();

        Assert.DoesNotContain(StoredGroup.Records, member => member.Name == GroupRecordService.PendingName);
    }

    [Fact]
    public void CheatersLeaveTheGroupAndACheatingPlayerGetsNoRanking()
    {
        var boards = StoredBoards;
        // One point above the highest score that the group accepts. The player's 20,000 below is
        // just within it, so bot 211 is dropped and 212 of the 213 entries remain, led by the
        // player.
        boards.GetLeaderboard("MondayBronze").ReportScore("211", 20_001);
        new LeaderboardStoragePersistencePrefs().Save(boards);
        Launch();
        Tourney.AddScore(20_000);
        Controller.ShowPlayerLeague();
        Assert.Equal(("0", 212), (StoredGroup.Records[0].ID, StoredGroup.Records.Count));

        SceneTree.Find<TourneyWindow>()!.Close();
        // This brings the player to 20,001 as well, and now the whole ranking is withheld.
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
        // The tab changes while the ranking of the player's own league is still held. When it
        // arrives, the player's row, "You", must not be drawn on the Gold tab.
        Controller.ShowGoldLeague();
        platform.Release();
        // Moves the clock past the end of the tourney with the window open. The countdown must
        // stop at zero and not turn negative.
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
        // Set before the group is built, so that the player's line carries this nickname.
        Profile.ChangeNickName("Vela");
        Tourney.AddScore(80);
        var probe = SceneObject.Create("Probe").Add(new TourneyGroupTest());

        probe.StartTest(cycles: 1);
        probe.StartRoutine(probe.GroupPipeline(cycles: 1));

        var lines = Logged(LogLevel.Info).Where(line => line.StartsWith("rank 0 score")).ToList();
        // There is one line for each of the 212 bots and the player, whose line comes last.
        Assert.Equal((213, "rank 0 score 80 name Vela"), (lines.Count, lines[^1]));
    }
}
