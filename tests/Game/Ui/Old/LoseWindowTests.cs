/*
 * Checks the window shown after a lost run: its headline, the countdown to the menu, skipping a
 * level and second chances. Each test sets the static mode and counters it needs, builds the
 * window from its template and calls Open once for each loss. Clicks go straight to the buttons,
 * and the outcome is read from labels, static counters or the current scene.
 */
using Torvanne.Content.Ui;
using Torvanne.Tests.Game.Core;
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Tests.Game.Ui;

public sealed class LoseWindowTests : SavedDataTest
{
    public override void Dispose()
    {
        (ObjectsPool.ThisLevelLooseCount, FirebaseParameters.LooseTimesToSkip, JobManager.TotalLevels) = (0, 0, 1);
        LevelManager.ResetCurrent();
        base.Dispose();
    }

    [Theory]
    [InlineData(false, LevelType.Regular, RunResult.Timeout, "CAR|TRASHED !")]
    [InlineData(false, LevelType.Time, RunResult.Timeout, "|")]
    [InlineData(true, LevelType.Regular, RunResult.CarTrashed, "CAR|SMASHED UP")]
    [InlineData(true, LevelType.Regular, RunResult.RivalWin, "YOU LOST TO|")]
    public void TheHeadlineNamesTheLossAlsoWithoutRivals(bool isRace, LevelType type, RunResult result, string headline)
    {
        // The list is emptied so that even the headline for a rival's win has to do without a
        // rival to look up.
        ObjectsPool.RivalsList = [];
        LevelManager manager = isRace ? new RaceManager() : new EndlessManager();
        manager.SetAccidentAsCurrent(new Accident { _type = type });
        var window = Window();

        window.Open(result);

        // The bar parts the two label lines, so "|" alone means that both are empty, as for a
        // timed level.
        Assert.Equal(headline, string.Join('|', window.LooseLabel.Select(line => line.Text)));
        Assert.Equal(!isRace, window._looseWindowHints.Owner.Active);
    }

    [Fact]
    public void TheCountdownWaitsInTheBackgroundAndThenLeavesForTheMenu()
    {
        var window = Window();
        window.Open(RunResult.CarTrashed);
        RunSeconds(4f);
        App.IsPaused = true;
        RunSeconds(1f);
        App.IsPaused = false;
        // Four of ten seconds are gone, which leaves 0.6. Had the paused second counted, the bar
        // would stand at 0.5.
        Assert.Equal(0.6f, window._bars[0]!.Fill, precision: 2);

        // Six seconds are left, so this goes just past the end.
        RunSeconds(6.2f);
        Assert.Equal(1, SceneDirector.Current?.Index);
    }

    [Fact]
    public void SkippingIsEarnedByLossesAndADoubleClickSkipsOneLevel()
    {
        LevelManager.SetCurrentGameType(GameType.Normal);
        FirebaseParameters.LooseTimesToSkip = 2;
        var window = Window();
        var skip = window._skipButton.Require<UiButton>();
        // With the limit at 2, the first two losses do not offer the skip and the third does.
        foreach (var isOffered in new[] { false, false, true })
        {
            window.Open(RunResult.CarTrashed);
            Assert.Equal(isOffered, skip.Interactable);
        }

        RunSeconds(0.5f);
        skip.Click();
        // The second click comes before any frame has run; progress must still rise by only one,
        // and the loss count returns to zero.
        skip.Click();
        RunFrames(5);

        Assert.Equal((1, 0, 1), (JobManager.Progress, ObjectsPool.ThisLevelLooseCount, SceneDirector.Current?.Index));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 102)]
    public void OnlyAHeistOffersChanceAfterChance(bool isHeist, int chances)
    {
        LevelManager manager = isHeist ? new HeistManager() : new EndlessManager();
        manager.SetAccidentAsCurrent(new Accident());
        var (window, granted) = (Window(), 0);
        window.SecondChance += () => granted++;

        // 110 losses go past the 102 chances of a heist, so the count shows where the offers stop
        // and not where the loop does.
        for (var loss = 0; loss < 110; loss++)
        {
            window.Open(RunResult.CarTrashed);
            window._continueButton.Require<UiButton>().Click();
            RunFrames(3);
        }

        Assert.Equal(chances, granted);
    }

    private static LoseWindow Window()
    {
        // The object is created before the window, so that it is in the scene when the window
        // starts.
        SceneObject.Create("MainThreadAction").Add(new MainThreadAction());
        return LoseScreen.Template.Create().RequireChild("LoseWindow").Require<LoseWindow>();
    }
}
