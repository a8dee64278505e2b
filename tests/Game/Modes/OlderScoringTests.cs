/*
 * Checks scores and labels of the older modes: overtakes, mileage, near-miss pop-ups, rival badges
 * and flags, and the roster check. The tests create the component they need, drive it and read its
 * event, text or static totals. Values that come from Prefs are written before the race or rival
 * that uses them is made. Where time matters, as with the overtake streak and the pop-up's flight,
 * RunSeconds moves the game on between the steps.
 */
namespace Torvanne.Tests.Game.Modes;

public sealed class OlderScoringTests : BootedGameTest
{
    [Fact]
    public void TheOvertakeMultiplierStartsOverAfterTenAndAfterThreeQuietSeconds()
    {
        var counter = SceneObject.Create("Bike").Add(new OvertakeCounter());
        var multipliers = new List<int>();
        // Dividing the coins by the reward for one overtake gives back the multiplier, whatever
        // the job pays.
        counter.CountChanged += coins => multipliers.Add(coins / LevelManager.CurrentJob.OvertakeReward);

        for (var overtake = 1; overtake <= 14; overtake++)
        {
            // One second keeps the streak alive; the 3.5 s before the last overtake are past the
            // limit of three and break it.
            RunSeconds(overtake == 14 ? 3.5f : 1f);
            counter.Add();
        }

        // The eleventh overtake pays 1 and so does the twelfth; the thirteenth pays 2, and the
        // fourteenth is back at 1 after the pause. The sum is 60 rewards.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1, 1, 2, 1], multipliers);
        Assert.Equal(multipliers.Sum() * LevelManager.CurrentJob.OvertakeReward, OvertakeCounter.TotalReward);
    }

    [Fact]
    public void TheMileageFollowsTheBikeAndItsLabelHasSixDigits()
    {
        Prefs.SetFloat("mileage_best_1", 1234f);
        BootToRace(level: 1);
        var start = Bike.Position.Z;
        RunSeconds(2f);
        var label = SceneObject.Create("Mileage");
        label.Add(new UiRect());
        var text = label.Add(new UiText());
        label.Add(new GameScoreMileageUI());
        RunFrames();

        // The position gives only the metres ridden since start was read, so the loop's start
        // offset has to be added to match the mileage.
        var offset = SceneTree.Require<WorldLoop>().StartOffsetValue;
        Assert.Equal(Bike.Position.Z - start + offset, GameScoreMileage.CorrectCurrentMigage, 1f);
        Assert.Matches(@"^\d{3} \d{3} m$", text.PlainText);
        // The saved 1234 lands at index 1, as in its key; index 0, for which nothing is saved
        // here, holds 32000.
        Assert.Equal([32000f, 1234f], GameScoreMileage.mileage_best.Take(2));
    }

    [Fact]
    public void TheNearMissPopUpAddsUpOverItsCarButNotInAChase()
    {
        BootToRace(level: 1);
        var template = new Template("Reward", root =>
        {
            root.Add(new Animator { Clips = [new Clip("Show", 1f), new Clip("Add", 1f)] });
            root.Add(new NearMissRewardUI { _countText = root.Add(new Label3D()) });
        });
        var popups = SceneObject.Create("Pop-ups").Add(new NearMissReward_renderer { _popupTemplate = template });
        popups.PrepareNearMissRenderer(Bike.Require<RendererProvider>().Component!);

        popups.ShowRewardOnCar(30);
        popups.ShowRewardOnCar(20);
        // Once the chase is on, the third reward must be dropped: the label stays at 30 + 20 = 50
        // and does not reach 55.
        Service<IGameService>().PoliceChaseEnabled = true;
        popups.ShowRewardOnCar(5);

        var popup = popups.CanvasOnCar!;
        Assert.Equal("+50", popup.Require<Label3D>().Text);
        // Detached, the pop-up no longer follows its parent, so a change of X comes from its own
        // routine.
        popup.Parent = null;
        var x = popup.Position.X;
        popups.StartRoutine(NearMissReward_renderer.RewarOnCar_Life(popup));
        RunSeconds(0.6f);
        // The pop-up stands still for the first 0.6 s; by 1.6 s it must have flown more than 10
        // towards negative X.
        Assert.Equal(x, popup.Position.X);
        RunSeconds(1f);
        Assert.True(popup.Position.X < x - 10f);
    }

    /// <summary>
    /// A skill of 1.35 is a strong lead at a balance of 0 but a plain one at 1, so the badge
    /// depends on the stored balance too. Even is 1.05; a skill of 1 is already Down.
    /// </summary>
    [Theory]
    [InlineData(1.35f, 0, RaceModeEnemy.RivalSkillForPlayer.StrongUP)]
    [InlineData(1.35f, 1, RaceModeEnemy.RivalSkillForPlayer.Up)]
    [InlineData(1.05f, 0, RaceModeEnemy.RivalSkillForPlayer.Nothing)]
    [InlineData(1f, 0, RaceModeEnemy.RivalSkillForPlayer.Down)]
    public void ARivalsBadgeTellsItsLeadOverThePlayer(float skill, int cycles, RaceModeEnemy.RivalSkillForPlayer badge)
    {
        Prefs.SetInt("CyclesBalance", cycles);
        var rival = new RaceModeEnemy();
        rival.SetSkill(skill);

        Assert.Equal(badge, rival.GetRivalSkillForPlayer());
    }

    [Fact]
    public void ARivalFliesItsCountrysFlagOrElseThePlayers()
    {
        var rival = new RaceModeEnemy();
        rival.SetCountry(Country.Greece);
        Assert.NotSame(FlagsCollection.GetFlagImageToPlayer(), rival.GetFlagSprite());

        // No member of Country has the value -1, so the lookup must fall back on the player's
        // flag, and on the very same object.
        rival.SetCountry((Country)(-1));
        Assert.Same(FlagsCollection.GetFlagImageToPlayer(), rival.GetFlagSprite());
    }

    [Fact]
    public void TheRosterCheckNamesBlankAndRepeatedEntries()
    {
        var roster = new RaceMode_EnemyList { enemy = [new() { _name = "Ada" }, new() { _name = " " }, new() { _name = "Ada" }] };
        roster.Validate();

        // Ids are list positions. The blank entry is reported before the pair, and its name shows
        // as a second space after the colon.
        Assert.Equal(["enemy with id 1 is invalid. Name:  ", "enemy with id 0 and 2 is duplicate. Name: Ada"], TakeErrors());
        Assert.Contains("NO NAME", roster.Players[1].Name);
    }
}
