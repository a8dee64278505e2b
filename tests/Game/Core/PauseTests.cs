/*
 * Checks that a pause taken in slow motion stops time and removes the drag HUD, and that resuming
 * restores the earlier values.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class PauseTests : BootedGameTest
{
    private static IGameService Run => Service<IGameService>();

    public override void Dispose()
    {
        // This switch is static and the test turns it off, so it must be put back for the tests
        // that follow.
        CarControl.ManageTimeScale = true;
        base.Dispose();
    }

    [Fact]
    public void APauseInSlowMotionStandsStillTakesTheDragHudAndGivesBackWhatItFound()
    {
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Assert.NotNull(Service<IGameFactory>().DragRaceHud);
        RunSeconds(0.6f);
        (Time.Scale, CarControl.ManageTimeScale) = (0.3f, false);

        Press(Buttons.Back);
        Assert.Equal((typeof(PauseLevelState), 0f, false), (LevelState, Time.Scale, Run.CanManageTimeScale));
        Assert.Null(Service<IGameFactory>().DragRaceHud);

        RunSeconds(0.6f);
        Press(Buttons.Confirm);
        Assert.Equal(typeof(RaceLoopLevelState), LevelState);
        // The resumed values are the 0.3 and false set before the pause, not the defaults of 1 and
        // true.
        Assert.Equal((0.3f, false, true), (Time.Scale, CarControl.ManageTimeScale, Run.CanManageTimeScale));
    }
}
