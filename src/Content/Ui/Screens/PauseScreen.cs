/*
 * Builds the pause window: a dimmed screen, a wall sliding in from the left, and a title with
 * three buttons on it. OnSlope places the title and buttons along the wall's lean and staggers
 * their entrance. The buttons carry their own actions, and PauseWindow is also given Continue and
 * Garage.
 */
namespace Torvanne.Content.Ui;

/// <summary>The pause window: a menu on a leaning wall, beside the frozen race.</summary>
internal static class PauseScreen
{
    private const float MenuX = -490f;
    private const float ButtonWidth = 500f;

    public static Template Template { get; } = new("Pause", root =>
    {
        var screen = root.AsWindow(dimming: 0.35f);

        // Large enough to reach the edges of tall and wide windows too.
        var wall = screen.Plate("Wall", 1700f, 2000f, Theme.Panel.WithAlpha(0.92f)).At(-940f, 0f).SlideIn(-400f, 0f);
        wall.Plate("Edge", Theme.Accent).Along(Align.Right, 10f);

        OnSlope(screen.Label("Paused", 124f), 250f, order: 0);
        // Back resumes the race here, and it also opens the pause from the race HUD, so the same
        // key goes both ways.
        var resume = OnSlope(screen.Button("Continue", "Continue", ButtonLook.Primary, Icons.Play, ButtonWidth), 60f, order: 1)
            .Enters(ChangeLevelStateButton.StateType.RaceLoop)
            .On(Shortcut.Confirm | Shortcut.Back);
        OnSlope(screen.Button("Restart", "Restart", ButtonLook.Plain, Icons.Restart, ButtonWidth), -70f, order: 2)
            .Reports(GameResult.Restart)
            .StartsNextRace();
        var end = OnSlope(screen.Button("Garage", "Garage", ButtonLook.Plain, Icons.Garage, ButtonWidth), -200f, order: 3)
            .Reports(GameResult.ToGarage)
            .GoesToGarage();

        root.Add(new PauseWindow { _continueButton = resume, _endButton = end });
    });

    /// <summary>
    /// Higher elements move sideways by y times the slant, which keeps the column parallel to the
    /// wall. The order sets the delay, 0.09 s for the last button. Returning T lets callers go on
    /// chaining button methods.
    /// </summary>
    private static T OnSlope<T>(T element, float y, int order) where T : Component =>
        element.At(MenuX + y * Theme.Slant, y).SlideIn(-140f, 0f, delay: 0.03f * order);
}
