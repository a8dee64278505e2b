/*
 * Checks small UI pieces one at a time: balance counters, bars, fades, pop-ups, and the helpers
 * behind names and amounts. Most tests make their piece with Build, drive it through its own
 * methods, and compare what it shows. Changes reads a value once a frame and drops the first
 * reading, so an expected list holds only what came after that reading. A value already set by
 * then must be read separately.
 */
using System.Text.RegularExpressions;
using Torvanne.Content.Templates;
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

public sealed class OlderWidgetTests : OlderViewTest
{
    /// <summary>
    /// The first row goes up by 500, then by 100, 50, 10, 5 and 1 three times each, and closes with
    /// a jump of 2 to land on 1000. The row from 7 to 7 still lists a change, so the text does not
    /// hold the target until a frame has run.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, "500 600 700 800 850 900 950 960 970 980 985 990 995 996 997 998 1000")]
    [InlineData(100, 103, "101 103")]
    [InlineData(30, 4, "20 15 10 4")]
    [InlineData(7, 7, "7")]
    public void ACounterRunsThroughItsStepsEvenInAPause(int from, int to, string shown)
    {
        var counter = Build(screen => screen.TicketBalance());
        // With game time stopped, a counter that waited on scaled time would not move, and the
        // list of changes would stay empty.
        Time.Scale = 0f;

        counter.Show(to, from);

        Assert.Equal(shown, string.Join(' ', Changes(() => counter._currencyText.Text, seconds: 1.5f)));
        Assert.False(counter.isActive);

        counter.ClearCurrency();
        Assert.Equal("0", Changes(() => counter._currencyText.Text, seconds: 1.5f)[^1]);
    }

    [Fact]
    public void TheGemBalanceHasStepsOfItsOwn()
    {
        var panel = Build(screen => screen.GemBalance());

        PlayerStats.Instance.AddCurrency(6000, Currency.Regular);

        var shown = Changes(() => int.Parse(panel.CurrencyTXT.Text), seconds: 1f);
        // Each value is paired with the one before it, the first with 0, so the differences are
        // the step sizes. Distinct keeps them in order of first use, which also proves that the
        // steps go from large to small.
        Assert.Equal([1000, 500, 100, 50, 10, 1], shown.Zip(shown.Prepend(0), (now, before) => now - before).Distinct());
        Assert.Equal(6000, shown[^1]);
    }

    [Fact]
    public void ABalanceThatIsSwitchedOffWhileCountingStopsTheCoinLoop()
    {
        var loop = AudioTemplates.UiSound.Create().Require<UISound>()._source[^1];
        var panel = Build(screen => screen.GemBalance());
        PlayerStats.Instance.AddCurrency(6000, Currency.Regular);
        RunFrames(2);
        Assert.True(loop.IsPlaying);

        // No frame runs before the next check, so switching the panel off has to silence the loop
        // at once.
        panel.Enabled = false;
        Assert.False(loop.IsPlaying);

        // The drawing is started by hand on the disabled panel. The single expected change shows
        // that it then writes the whole balance, 6000 + 500, without steps.
        panel.StartRoutine(panel.CurrencyTXT_draw());
        PlayerStats.Instance.AddCurrency(500, Currency.Regular);
        Assert.Equal(["6500"], Changes(() => panel.CurrencyTXT.Text, seconds: 1f));
    }

    /// <summary>
    /// Each gem takes 25, a tenth of the 250. Five gems reach only 125, so the rest goes in one
    /// last change to 0; with twelve, the tenth gem already reaches 0 and the others change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "225 200 175 150 125 0")]
    [InlineData(12, "225 200 175 150 125 100 75 50 25 0")]
    public void AGemSourceCountsItsPrizeDownToZeroAndGoesWithItsLastGem(int gems, string shown)
    {
        var prize = Build(screen => screen.Label("250"));
        var source = Build(screen => screen.GemSource().At(600f, 0f));

        source.StartGem(GemParticle.Generator, prize, gems);
        // The first step, 225, is taken inside StartGem. Changes would drop it as its starting
        // value, so it is read here and put back in front.
        var first = prize.Text;

        Assert.Equal(shown, string.Join(' ', Changes(() => prize.Text, seconds: 4f).Prepend(first)));
        Assert.Empty(SceneTree.FindAll<GemParticle>());
    }

    /// <summary>
    /// 1000 itself is not shortened, and 3725 keeps two decimals. Minutes do not roll over into
    /// hours: 3725 seconds are 62 times 60 plus 5.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000", "16:40")]
    [InlineData(1050, "1,05K", "17:30")]
    [InlineData(3725, "3,72K", "62:05")]
    [InlineData(59, "59", "00:59")]
    public void AmountsAndTimesKeepTheirLeadingZeros(int number, string amount, string time) =>
        Assert.Equal((amount, time), (IntegerCountToString.GetK(number), TimerConverter.MinutesAndSeconds(number)));

    /// <summary>
    /// Health times 13 goes to the nearest whole step: 6.76 gives 7 and 1.3 gives 1, while the half
    /// in 6.5 goes down to 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6, 1)]
    [InlineData(0.52f, 7, 1)]
    [InlineData(0.1f, 1, 2)]
    public void TheHealthBarSettlesOnAThirteenthAndDropsItsTrail(float health, int steps, int color)
    {
        var bar = Build(screen => screen.HealthBar(300f, 20f));
        RunSeconds(0.1f);

        bar.Display(health);
        Assert.Equal(1f, bar.dmgHP_fill.Fill);

        RunSeconds(2f);
        Assert.Equal((steps / 13f, 0f, bar.colors[color]), (bar.HP_fill.Fill, bar.dmgHP_fill.Fill, bar.HP_fill.Color));
    }

    /// <summary>
    /// In the last row 12 - 5 = 7 blocks are old, and only 3 of the 5 gained fit below the target
    /// of 10, which leaves none open.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "3 0 7")]
    [InlineData(8, 5, "3 5 2")]
    [InlineData(12, 5, "7 3 0")]
    public void TheBlockBarShowsOnlyTheGainThatLiesWithinTheTarget(int current, int gained, string oldNewAndOpen)
    {
        var bar = Build(screen => screen.BlockBar());

        bar.Show(current, target: 10, gained);

        // Each block carries its own colour code in the text, so counting a code counts the blocks
        // of that kind.
        Assert.Equal(oldNewAndOpen,
            string.Join(' ', new[] { "96FFAA", "FFF900", "E5AB91" }.Select(color => Regex.Count(bar._text.Text, color))));
    }

    [Fact]
    public void ASecondBumpIsIgnoredAndAnInterruptedOneLeavesNoSwelling()
    {
        var bumper = Build(screen => screen.Box("Cell").Carrying(new ElementBumper()));

        bumper.Bump(0.4f, 0.5f);
        RunSeconds(0.1f);
        // The first bump is still running. Had this one been taken, the peak below would pass 1 +
        // 0.5.
        bumper.Bump(0.4f, 3f);
        var scales = Changes(() => bumper.Owner.LocalScale.X, seconds: 0.6f);
        Assert.Equal((1.5, 1f), (Math.Round(scales.Max(), 2), scales[^1]));

        bumper.Bump(0.4f, 0.5f);
        RunSeconds(0.2f);
        // The bump is cut off partway, and the scale is compared without another frame, so
        // switching off must itself restore it.
        bumper.Owner.Active = false;
        Assert.Equal(Vector3.One, bumper.Owner.LocalScale);
    }

    [Fact]
    public void TheBackgroundGrowsToItsWindowAndVanishesWhenClosed()
    {
        var background = Build(screen => screen.WindowLayer(out _)).Owner.GetInChildren<UIBackground>()!;
        var panel = background.Require<UiImage>();

        background.Activate(WindowType.DialogWindow, state: true);
        RunSeconds(2f);
        Assert.Equal((true, new Vector2(600f, 280f), -30f),
            (panel.Enabled, Vector2.Round(panel.Rect.Size), panel.Owner.LocalPosition.Y));

        background.Activate(WindowType.DialogWindow, state: false);
        RunSeconds(2f);
        Assert.False(panel.Enabled);
    }

    [Fact]
    public void TheFadeClearsWhenItsSceneStartsAndAgainOnDemand()
    {
        var fade = Build(screen => screen.FadeScreen());
        var plate = fade.Owner.Children[0];
        Assert.Equal([false], Changes(() => plate.Active, seconds: 3f));

        fade.StartRoutine(fade.FadeIn(fade_speed: 2f));
        RunSeconds(1f);
        Assert.Equal((true, 1f), (plate.Active, plate.Require<UiGroup>().Alpha));

        fade.FadeOutDelayed(1f);
        // The delay is one second, so nothing may change during the first 0.9.
        Assert.Empty(Changes(() => plate.Require<UiGroup>().Alpha, seconds: 0.9f));
        Assert.Equal([false], Changes(() => plate.Active, seconds: 3f));
    }

    [Fact]
    public void NewsOfTheGoalOnShowReplacesItAndTheRestWaitLatestFirst()
    {
        var popUp = Build(screen => screen.ProgressPopUp());
        ComplitionCondition[] goals = [.. Enumerable.Range(1, 3).Select(i => new WinComplitionCondition { TargetValue = i })];
        var count = popUp._progress.Require<UiText>();

        popUp.Show(goals[2].GetConditionProgress());
        // This goal is already on show, so the news added next must replace its text at once, to
        // 1/3, instead of queueing behind it. The other two wait, and the later one, 0/2, comes
        // first.
        goals[2].Load(1);
        popUp.Add(goals.Select(goal => goal.GetConditionProgress()));

        Assert.Equal("1/3", count.Text);
        Assert.Equal(["0/2", "0/1"], Changes(() => count.Text, seconds: 7f));
        Assert.Equal(-400f, popUp.Owner.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void ABurstHasExactlyItsSizeAndTheNextOneReusesTheGems()
    {
        var burst = Build(screen => screen.PiggyBank()).Require<PiggyBankAnimatorEvents>()._gemsExplose;
        burst.Size = 10;

        // In the second round the child count would be 20 if new gems were made instead of the old
        // ones being used again.
        for (var round = 0; round < 2; round++)
        {
            burst.StartGenerator();
            Assert.Equal((10, 10), (burst.Owner.Children.Count, burst.Owner.Children.Count(gem => gem.Active)));
            RunSeconds(3.1f);
        }
    }

    [Fact]
    public void TheFirstLoadDerivesTheBannersAndLaterOnesReadThem()
    {
        Prefs.SetInt(JobManager.ProgressKey, 16);
        new BannersStartupInfo().Load();
        // Flags derived a second time would go by 99, so the second object must give those that
        // the first load stored for 16.
        Prefs.SetInt(JobManager.ProgressKey, 99);

        var banners = new BannersStartupInfo();
        banners.Load();

        Assert.Equal((true, false, false), (banners.CyberBanerShowed, banners.HeistBanerShowed, banners.KnocoutBanerShowed));
    }

    [Fact]
    public void ARivalsNameIsTakenInAnyLetterCase()
    {
        var taken = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path).Players[0].Name;
        var validator = new NameValidator();

        Assert.Equal([false, false, true],
            new[] { taken.ToUpperInvariant(), taken.ToLowerInvariant(), taken + "!" }.Select(validator.IsValidName));
    }

    [Fact]
    public void TheNameCheckKeepsTheRosterAsItWasWhenTheCheckWasMade()
    {
        var roster = Assets.Load<RaceMode_EnemyList>(RaceMode_EnemyList.Path);
        var taken = roster.Players[0].Name;
        var validator = new NameValidator();
        roster.UpdateName("Renamed Rival", 0);
        // The rename changes a loaded asset, so the name is put back even when the assertion
        // fails.
        try
        {
            Assert.Equal([false, true], new[] { taken, "Renamed Rival" }.Select(validator.IsValidName));
        }
        finally
        {
            roster.UpdateName(taken, 0);
        }
    }

    [Fact]
    public void OutlinesRepeatTheirTextAndANarrowScreenShrinksALayout()
    {
        // 4:3 divided by 16:9 is 0.75, the scale expected at the end.
        Camera.Aspect = 4f / 3f;
        var sign = SceneObject.Create("Sign");
        var outline = sign.AddChild("Outline").Add(new Label3D());
        sign.Add(new Label3D { Text = "EXIT" });
        sign.Add(new OutlineMesh { outline_objects = [outline] });
        sign.Add(new UiAspectRaitoSetter());

        RunSeconds(0.1f);

        Assert.Equal("EXIT", outline.Text);
        Assert.Equal(0.75f, sign.LocalScale.X, 0.001f);
    }
}
