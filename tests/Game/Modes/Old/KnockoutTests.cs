/*
 * Checks the knockout and finish gates and the window that ends a knockout run. Gate tests hand
 * colliders straight to the gates' trigger methods and listen to their events. Window tests go
 * through Open, which builds the window for a given result, and those that leave it wait until it
 * is destroyed. Some tests set static race and mission state; Dispose clears the mission list
 * before the base class cleans up.
 */
using Torvanne.Content.Templates;
using Torvanne.Content.Ui;
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Tests.Game.Modes;

public sealed class KnockoutTests : OlderRaceTest
{
    [Fact]
    public void GatesIgnoreARivalWithoutIdentityAndAWreck()
    {
        var knockout = GateTemplates.Knockout.Create().Require<Knockouter>();
        var finish = GateTemplates.End.Create().Require<Gate>();
        List<string> seen = [];
        knockout.PlayerTakeGate += () => seen.Add("knockout");
        finish.PlayerFinished += _ => seen.Add("finish");
        finish.RivalFinished += _ => seen.Add("rival");

        // Losing all health makes the player a wreck, and the rival has been given no info object,
        // so neither crossing may raise an event or shut the knockout gate.
        Bike.Require<Health>().MinusPercent(1f);
        Cross(RivalsBody);
        Cross(PlayersBody);
        Assert.True(knockout.GateOpen);

        Bike.Require<Health>().Heal(1f);
        Cross(PlayersBody);
        Assert.Equal(["knockout", "finish"], seen);

        void Cross(Collider racer)
        {
            knockout.OnTriggerStay(racer);
            finish.OnTriggerEntered(racer);
        }
    }

    /// <summary>
    /// Third place earns gems and the tourney bonus, running out of time the bonus alone, and a
    /// trashed car neither.
    /// </summary>
    [Theory]
    [InlineData(RunResult.KnockThirdPlace, true, true)]
    [InlineData(RunResult.Timeout, false, true)]
    [InlineData(RunResult.CarTrashed, false, false)]
    public void ADefeatShowsWhatItsPlaceEarns(RunResult result, bool showsGems, bool showsBonus)
    {
        var window = Open(result);

        Assert.Equal(showsGems, window._gemReward.Owner.IsActiveInTree);
        Assert.Equal(showsBonus, window._tourneyBonus.Owner.IsActiveInTree);
    }

    [Fact]
    public void RestartReloadsARaceAtFullSpeed()
    {
        SceneObject.Create("Races").Add(new RaceManager()).SetAccidentAsCurrent(new Accident());
        // Guards the setup: the restart below is meant to be one from a race.
        Assert.True(LevelManager.IsRace);
        var window = Open(RunResult.CarTrashed);

        Click("Restart");
        RunUntil(() => window.IsDestroyed);

        Assert.Equal(1f, Time.Scale);
        Assert.DoesNotContain("SHOW INTERSTITIAL", Logged(LogLevel.Info));
    }

    [Fact]
    public void TheTourneyScoreIsStoredOnceHoweverTheButtonsArePressed()
    {
        var window = Open(RunResult.Win);

        window.Double();
        RunSeconds(0.9f);
        // Both buttons are pressed in each frame until the window goes, after the doubling has
        // begun. A score booked with each press would end up far above _tourneyScore.
        while (!window.IsDestroyed)
        {
            window.NewRaceButton();
            window.CollectButton(withAd: false);
            RunFrames();
        }

        Relaunch();
        Assert.Equal(window._tourneyScore, PlayerStats.Instance.TotalScore);
    }

    /// <summary>
    /// The rival touches the line with an added bumper, not with its body. Car 15 counts as
    /// finished even so, car 0 does not, and neither becomes the race winner.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(0, 0)]
    public void OnlyAMonsterTruckFinishesWithAPartAndThatMakesItNoWinner(int carId, int finishes)
    {
        var (finish, rival) = (GateTemplates.End.Create().Require<Gate>(), new RaceModeEnemy());
        List<IRivalPlayerInfo> finishers = [];
        finish.RivalFinished += finishers.Add;
        // The info has to be set before the crossing, as the finish ignores a rival without it.
        RivalBike.Require<Rival>().SetRivalInfo(rival);
        RivalBike.Require<CarVisual_garage>().props = new CarProps { carID = carId };

        finish.OnTriggerEntered(RivalBike.AddChild("Bumper").Add(new BoxCollider()));

        Assert.Equal((finishes, false), (finishers.Count, rival.RaceWinner));
    }

    /// <summary>
    /// With the game already over, PlayerFinished must stay silent. The crossing then serves only
    /// the escape goal, which is reached with one police car and not with none.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AfterTheRunTheFinishOnlyReportsAnEscapeFromThePolice(int police, bool hasEscaped)
    {
        var (finish, goal) = (GateTemplates.End.Create().Require<Gate>(), new AwayChaseEventComplitionCondition());
        goal.SetDefaultTargetValue(1);
        Track(goal);
        finish.PlayerFinished += _ => Assert.Fail("The run is over");
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _policeCarCount = police });
        Service<IGameService>().IsGameOver = true;

        finish.OnTriggerEntered(PlayersBody);

        Assert.Equal(hasEscaped, goal.IsReached());
    }

    [Fact]
    public void RestartAfterAVictoryCollectsBeforeItReloads()
    {
        var window = Open(RunResult.Win);

        window.Restart();
        RunUntil(() => window.IsDestroyed);

        // Restarting must not skip the collecting: the score has to be in the total by the time
        // the window is gone.
        Assert.Equal((1f, window._tourneyScore), (Time.Scale, PlayerStats.Instance.TotalScore));
        Assert.Contains("SHOW INTERSTITIAL", Logged(LogLevel.Info));
    }

    public override void Dispose()
    {
        // The list is static and would otherwise reach into tests that run later.
        MissionManager.MissionListStatic = null;
        base.Dispose();
    }

    /// <summary>
    /// Makes the goal the condition of the one ongoing mission, so that the finish can reach it.
    /// The list is loaded and its count set before it becomes the current one.
    /// </summary>
    private static void Track(ComplitionCondition goal)
    {
        var missions = new MissionList([new() { Name = "Escape", Conditions = [goal] }]);
        missions.Load();
        missions.SetOngoingMissionCount(1);
        MissionManager.MissionListStatic = missions;
    }

    private static KnockOutEndWindow Open(RunResult result)
    {
        var window = KnockoutScreen.Template.Create().Require<KnockOutEndWindow>();
        window.Open(result);
        RunSeconds(1f);
        return window;
    }
}
