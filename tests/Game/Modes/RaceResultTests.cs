/*
 * Checks what the end of a race changes: the skill rating, the rival's upgrades, saved level and
 * coins, the window shown, and how a broken-down rival returns. Launch brings a race with a rival
 * to its loop state; tests then hand a bike's collider to Finish.TryEndGame in place of riding to
 * the line. Coins collected through IRaceRewardService reach the saved progress only with a win,
 * so tests add them before the crossing and look for them in Saved.
 */
namespace Torvanne.Tests.Game.Modes;

public sealed class RaceResultTests : BootedGameTest
{
    private static SceneObject RivalBike => Service<IGameFactory>().Rival!;

    /// <summary>
    /// Two wins add 0.05, two losses take 0.25, one of each changes nothing, and a third result
    /// waits for its partner. The rating stays between 0.5 and 2: 0.6 less 0.25 would be 0.35 and
    /// becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, "WW", 1.05f)]
    [InlineData(1f, "LL", 0.75f)]
    [InlineData(1f, "WLW", 1f)]
    [InlineData(2f, "WW", 2f)]
    [InlineData(0.6f, "LL", 0.5f)]
    public void TheRatingMovesAfterEverySecondRace(float before, string results, float after)
    {
        var progress = new PersistenceProgressService { Player = PlayerData.CreateNew(MotoTypeId.SportMoto) };
        progress.Player.Progress.Skill.Value = before;
        var skill = new PlayerSkillService(progress);

        foreach (var result in results)
            (result == 'W' ? (Action)skill.RegisterWin : skill.RegisterLose)();

        Assert.Equal(after, skill.Value, 0.001f);
    }

    /// <summary>
    /// The cases mark the borders: two points off at 0.5, one off from 0.75 to just under 1, none
    /// from 1 up to and including 1.5, and one more at 1.55.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -2)]
    [InlineData(0.75f, -1)]
    [InlineData(0.99f, -1)]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(1.55f, 1)]
    [InlineData(2f, 1)]
    public void TheRatingAddsToOrTakesFromTheRivalsUpgradePoints(float rating, int points)
    {
        BootToGarage(level: 4);
        // Set before Start is clicked, because the rival's upgrades are worked out for the race
        // which that click begins.
        Player.Progress.Skill.Value = rating;
        Click("Start");

        // A nitro point holds 0.2 s, and the rival starts with a full meter.
        var nitro = RivalBike.Require<Nitro>();
        var levelPoints = Service<ILevelDescriptionService>().ForLevel(4).RivalNitro;
        // The count divided by its filled share gives the meter's capacity. With 5 level points
        // and a rating of 0.5 that would be (5 - 2) × 0.2 = 0.6 s.
        Assert.Equal((levelPoints + points) * 0.2f, nitro.CurrentCount / nitro.NormalizedCount, 0.001f);
    }

    [Theory]
    [InlineData(true, 5, 40, WindowTypeId.EndGame)]
    [InlineData(false, 4, 0, WindowTypeId.RivalWin)]
    public void TheFirstBikeAcrossDecidesAndOnlyAWinPays(bool playerLeads, int savedLevel, int savedCoins, WindowTypeId window)
    {
        Launch();
        Service<IRaceRewardService>().AddCoins(40);

        // Both bikes cross, and the second crossing must leave window, coins, level and counters
        // as the first one set them.
        foreach (var bike in playerLeads ? [Bike, RivalBike] : new[] { RivalBike, Bike })
            SceneTree.Require<Finish>().TryEndGame(bike.Require<Collider>());

        Assert.Equal((savedLevel, savedCoins), (Saved.Progress.Level, Saved.Progress.Coins));
        Assert.Equal(window, Assert.Single(OpenWindows));
        Assert.Equal(playerLeads ? (1, 0) : (0, 1), (Player.Progress.Skill.Win, Player.Progress.Skill.Lose));
    }

    [Fact]
    public void ACrashedBikeSlidingOverTheLineDecidesNothing()
    {
        Launch();
        Bike.Require<MotoDeath>().Die();
        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());
        Assert.Empty(OpenWindows);

        // The wreck's crossing must not have closed the race either: the rival can still win it.
        SceneTree.Require<Finish>().TryEndGame(RivalBike.Require<Collider>());
        Assert.Equal(WindowTypeId.RivalWin, Assert.Single(OpenWindows));
    }

    [Fact]
    public void ARaceWithoutARivalPaysAndRaisesTheLevelButLeavesTheRatingAlone()
    {
        BootToRace(level: 1);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Service<IRaceRewardService>().AddCoins(25);

        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());

        Assert.Equal((2, 25), (Saved.Progress.Level, Saved.Progress.Coins));
        // With no rival to beat, the win is not counted, so it can't become half of a later pair
        // that moves the rating.
        Assert.Equal((0, 0), (Saved.Progress.Skill.Win, Saved.Progress.Skill.Lose));
    }

    [Fact]
    public void ALostRacesCoinsAreDroppedAtTheNextStartAndNeverPaid()
    {
        Launch();
        Service<IRaceRewardService>().AddCoins(40);
        SceneTree.Require<Finish>().TryEndGame(RivalBike.Require<Collider>());
        RunSeconds(1f);

        Click("Continue");
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Service<IRaceRewardService>().AddCoins(15);
        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());

        // Were the 40 coins of the lost race carried over, 55 would be saved.
        Assert.Equal(15, Saved.Progress.Coins);
    }

    [Fact]
    public void ARivalHitAgainWhileDownComesBackOnceForEachBreakdown()
    {
        Launch();
        var control = RivalBike.Require<CarControl>();
        RivalBike.Require<Health>().ApplyDamage(float.MaxValue);
        RunSeconds(1f);
        // The hit while down counts as a breakdown of its own, one second after the first, so two
        // comebacks fall due.
        RivalBike.Require<Health>().ApplyDamage(1f);
        Assert.False(control.Enabled);

        var odometer = RivalBike.Require<Odometr>();
        // The place where the odometer reads zero. It must still be the same after the setbacks,
        // so the distance has to be wound back along with the bike.
        var startLine = RivalBike.Position.Z - odometer.Distance;
        RunUntil(() => control.Enabled);

        // The second comeback is due 1 s after the first: it puts the rival 20 m or more behind where it then is.
        var setbacks = 0;
        var lastZ = RivalBike.Position.Z;
        for (var frame = 0; frame < 90; frame++)
        {
            RunFrames(1);
            // Riding moves the bike forwards, so a drop of more than 15 m within one frame can
            // only be a comeback.
            if (RivalBike.Position.Z < lastZ - 15f)
                setbacks++;
            lastZ = RivalBike.Position.Z;
        }

        Assert.Equal(1, setbacks);
        Assert.True(control.Enabled);
        Assert.True(RivalBike.Require<Health>().Value > 0f);
        Assert.Equal(RivalBike.Position.Z - startLine, odometer.Distance, 5f);
    }

    /// <summary>
    /// The same key press breaks the rival down with IsEditor set and leaves it driving without.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheRivalsBreakdownKeyWorksInEditorModeOnly(bool isEditor, bool stillDriving)
    {
        Launch();
        App.IsEditor = isEditor;

        InputQueue.SetButton("I", down: true);
        RunFrames(3);

        Assert.Equal(stillDriving, RivalBike.Require<CarControl>().Enabled);
    }

    [Fact]
    public void AKnockedOutRivalNeverComesBack()
    {
        Launch();
        var rival = RivalBike.Require<Rival>();
        rival.SetRivalInfo(new RaceModeEnemy());

        // The knockout comes before the damage and has to outlast it: a breakdown alone would end
        // in a comeback that switches the control on again.
        rival.Knockout();
        RivalBike.Require<Health>().ApplyDamage(float.MaxValue);
        RunSeconds(3f);

        Assert.False(RivalBike.Require<CarControl>().Enabled);
    }

    private static void Launch()
    {
        // Level 4 has a rival to race against, which level 1 has not.
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
    }
}
