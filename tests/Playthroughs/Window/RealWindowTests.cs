/*
 * Drives the game in a real window on a virtual screen and judges it by the screen's pixels and by
 * what the run reports. OpenStage starts a run on a named scene; the tests that send input first
 * wait for a sign from the game, so that a press does not outrun it. The last test starts the game
 * with no display at all.
 */
namespace Torvanne.Tests.Playthroughs.Window;

public sealed class RealWindowTests
{
    private const int MiddleX = VirtualScreen.Width / 2;
    private const int MiddleY = VirtualScreen.Height / 2;

    [Fact]
    public void WindowShowsALitSceneWithPlusXOnTheRightTakesAClickAndLeavesNoTraceOfWhatIsGone()
    {
        const int ballX = 312;
        const int ballY = 70;
        using var screen = new VirtualScreen();
        using var game = OpenStage("TestCard", screen);
        game.WaitFor("test card shown");

        // Rows count down from the top, so minus ballY lies above the centre: these samples are at
        // (952, 290) and (328, 290), and the underside below at (952, 430).
        var (right, left) = (screen.Pixel(MiddleX + ballX, MiddleY - ballY), screen.Pixel(MiddleX - ballX, MiddleY - ballY));
        Assert.True(right.Red > 2 * right.Green && left.Green > 2 * left.Red, $"left {left}, right {right}");
        Assert.True(screen.Pixel(MiddleX + ballX, MiddleY + ballY).Red < right.Red - 30, "the underside is not darker");

        // The second click also proves that the first one left no error in the log.
        for (var click = 0; click < 2; click++)
        {
            screen.Do($"mousemove {MiddleX} {MiddleY} sleep 0.3 click 1");
            game.WaitFor("button pressed");
        }

        // The picture's colour is never cleared: where the balls were, the same sky must be drawn again on both sides.
        game.WaitFor("balls gone");
        (right, left) = (screen.Pixel(MiddleX + ballX, MiddleY - ballY), screen.Pixel(MiddleX - ballX, MiddleY - ballY));
        // A red ball left on the right or a green one on the left would pull these channels apart
        // by more than three levels.
        Assert.True(Math.Abs(right.Red - left.Red) <= 3 && Math.Abs(right.Green - left.Green) <= 3, $"left {left}, right {right}");
    }

    [Fact]
    public void ASceneWithoutACameraStillShowsItsCanvas()
    {
        using var screen = new VirtualScreen();
        using var game = OpenStage("OlderCards", screen);

        Assert.True(
            SpinWait.SpinUntil(() => screen.Pixel(MiddleX, MiddleY).Blue > 0, TimeSpan.FromMinutes(1)), "the window stays black");
    }

    [Fact]
    public void MouseAndKeysRideTheBike()
    {
        using var screen = new VirtualScreen();
        using var game = OpenStage("LaneLog", screen);
        game.WaitFor("RaceLoopLevelState");

        // The button stays down, since its release is an input of its own that must bring the bike
        // back to its lane.
        screen.Do($"mousemove {MiddleX} {MiddleY} sleep 0.3 mousedown 1");
        game.WaitFor("in the overtaking lane");
        screen.Do("mouseup 1");
        game.WaitFor("in the own lane");
        screen.Do("keydown space");
        game.WaitFor("in the overtaking lane");
        screen.Do("keyup space key Escape");
        game.WaitFor("PauseLevelState");
        screen.Do("sleep 1 key Return");
        game.WaitFor("RaceLoopLevelState");
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        var outcome = Tool.Finish(Tool.Start("Kelvaro", [], ("DISPLAY", null), ("WAYLAND_DISPLAY", null)));

        Assert.Equal(1, outcome.ExitCode);
        // Trim takes off the closing line break, which would otherwise count as a second, empty
        // line and fail Single.
        Assert.Contains("display", Assert.Single(outcome.Log.Trim().Split('\n')));
    }

    /// <summary>
    /// Callers declare the screen first, so that the game is disposed before the screen it draws
    /// on.
    /// </summary>
    private static LiveRun OpenStage(string stage, VirtualScreen screen) => new(["--window", "--scene", stage], screen.Display);
}
