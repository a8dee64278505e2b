/*
 * Runs the knockout gate, the finish gate and the end window without riding a race. Colliders go
 * directly to the gates' trigger methods, and events are collected in a list whose order counts.
 * The window is built by Open for a given result, then read or followed until it is destroyed.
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

        Bike.Require<Health>().MinusPercent(1f);
        // The rival's info is not set here and the player's health is gone, so both crossings must
        // leave the list empty and the gate open.
        Cross(RivalsBody);
        Cross(PlayersBody);
        Assert.True(knockout.GateOpen);

        Bike.Require<Health>().Heal(1f);
        Cross(PlayersBody);
        Assert.Equal(["knockout", "finish"], seen);

        // The knockout gate comes first and the finish second, which fixes the order expected in
        // the list.
        void Cross(Collider racer)
        {
            knockout.OnTriggerStay(racer);
            finish.OnTriggerEntered(racer);
        }
    }

    /// <summary>
    /// The flags tell whether gems and bonus are visible in the tree: third place shows both, a
    /// timeout only the bonus, a trashed car none.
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
        Assert.True(LevelManager.IsRace);
        var window = Open(RunResult.CarTrashed);

        Click("Restart");
        RunUntil(() => window.IsDestroyed);

        // Leaving by a restart has to put time back to its normal rate, and after this defeat no
        // interstitial may be logged.
        Assert.Equal(1f, Time.Scale);
        Assert.DoesNotContain("SHOW INTERSTITIAL", Logged(LogLevel.Info));
    }

    [Fact]
    public void TheTourneyScoreIsStoredOnceHoweverTheButtonsArePressed()
    {
        var window = Open(RunResult.Win);

        window.Double();
        RunSeconds(0.9f);
        while (!window.IsDestroyed)
        {
            // Hammering both buttons while the window closes must book the score once; two
            // bookings would leave twice _tourneyScore in the total.
            window.NewRaceButton();
            window.CollectButton(withAd: false);
            RunFrames();
        }

        Relaunch();
        Assert.Equal(window._tourneyScore, PlayerStats.Instance.TotalScore);
    }

    private static KnockOutEndWindow Open(RunResult result)
    {
        var window = KnockoutScreen.Template.Create().Require<KnockOutEndWindow>();
        window.Open(result);
        RunSeconds(1f);
        return window;
    }
}
