/*
 * Turns a click or a drag on a named target into pointer input spread over frames. Both start with
 * Locate, which throws before any input is queued if the target is missing or covered. Press and
 * Lift then each queue their change and run one frame, so the game meets the pointer down and up
 * in different frames.
 */
namespace Torvanne.Playtest.Scripts;

/// <summary>Works the pointer as a person does: only on what is visible and not covered.</summary>
internal static class Hand
{
    private const int DragFrames = 12;

    public static void Click(RunningGame game, string target)
    {
        Press(game, Locate(target));
        Lift(game);
    }

    public static void Drag(RunningGame game, string target, Vector2 by)
    {
        var start = Locate(target);
        Press(game, start);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            // Each step is measured from the start, so rounding does not add up: a drag by 120
            // stands at 30 after frame 3 and at 120 after frame 12.
            InputQueue.MovePointer(start + by * frame / DragFrames);
            game.RunFrame();
        }

        Lift(game);
    }

    private static void Press(RunningGame game, Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.SetPointer(down: true);
        game.RunFrame();
    }

    private static void Lift(RunningGame game)
    {
        InputQueue.SetPointer(down: false);
        game.RunFrame();
    }

    private static Vector2 Locate(string target) => UiQuery.Locate(target) switch
    {
        null => throw new PlaytestException($"\"{target}\" is not on the screen"),
        { CoveredBy: { } cover } => throw new PlaytestException($"\"{target}\" is covered by {cover.Path}"),
        var found => found.Point,
    };
}
