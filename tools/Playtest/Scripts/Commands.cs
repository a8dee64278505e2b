/*
 * Turns the words of one script line into an action that runs later on a RunningGame. Parse picks
 * the arm by the first word and the number of words, and converts the arguments at once, so a bad
 * number or an unknown kind of wait fails while the script is still being read. The actions carry
 * the converted values and hand the work to Hand, InputQueue, Report and others, while Until runs
 * frames in its own loop.
 */
using Torvanne.Playtest.Reports;

namespace Torvanne.Playtest.Scripts;

/// <summary>The script language: which words make which command.</summary>
internal static class Commands
{
    private const float DefaultLimitSeconds = 180f;

    /// <summary>
    /// A known command with too few or too many words matches no arm and ends in the last one:
    /// "wait" alone is refused just like a misspelt word.
    /// </summary>
    public static Action<RunningGame> Parse(string[] words) => words switch
    {
        ["wait", var seconds] => With(Number(seconds), (game, time) => game.Run(time)),
        ["hold"] => _ => InputQueue.SetButton(Buttons.Tap, down: true),
        ["release"] => _ => InputQueue.SetButton(Buttons.Tap, down: false),
        ["click", var target] => game => Hand.Click(game, target),
        ["drag", var target, var dx, var dy] =>
            With(new Vector2(Number(dx), Number(dy)), (game, by) => Hand.Drag(game, target, by)),
        ["until", var kind, var what] => Until(kind, what, DefaultLimitSeconds),
        ["until", var kind, var what, var limit] => Until(kind, what, Number(limit)),
        ["autopilot", var state and ("on" or "off")] => game => game.Autopilot.IsOn = state == "on",
        ["report"] => _ => Report.Print(),
        ["shot", var file] => game => Shoot(game, file),
        ["record", var file, var seconds] => With(Number(seconds), (game, time) => Recording.Write(game, file, time)),
        ["stalls", var limit] => With(Number(limit), (game, ms) => game.StallWatch = new StallWatch(game.Window, ms)),
        ["bench", var seconds] => With(Number(seconds), Benchmark.Print),
        _ => throw new PlaytestException($"\"{string.Join(' ', words)}\" is not a command"),
    };

    /// <summary>
    /// The argument is evaluated before this call, so a failure in Number surfaces during parsing
    /// and not when the action runs.
    /// </summary>
    private static Action<RunningGame> With<T>(T argument, Action<RunningGame, T> run) => game => run(game, argument);

    /// <summary>
    /// TryParse also accepts NaN and infinity. Either would break Until, whose deadline would then
    /// never be reached.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number");

    private static Action<RunningGame> Until(string kind, string what, float limitSeconds)
    {
        // A window name that is no WindowTypeId fails its guard and falls through to the throwing
        // arm.
        Func<bool> holds = kind switch
        {
            "state" => () => RunningGame.LevelState == what,
            "window" when Enum.TryParse<WindowTypeId>(what, out var id) => () => Report.OpenWindows().Contains(id),
            "text" => () => UiQuery.VisibleTexts().Any(text => text.Contains(what, StringComparison.OrdinalIgnoreCase)),
            _ => throw new PlaytestException($"cannot wait for {kind} \"{what}\""),
        };

        return game =>
        {
            // The deadline counts from the moment the action runs, in real time. The condition is
            // tested first, so one that already holds costs no frame and passes even with a limit
            // of 0.
            for (var end = Time.RealNow + limitSeconds; !holds(); game.RunFrame())
            {
                if (Time.RealNow >= end)
                    throw new PlaytestException($"no {kind} \"{what}\" within {limitSeconds} s; the game is at {Report.Take()}");
            }
        };
    }

    private static void Shoot(RunningGame game, string file) =>
        (game.Window ?? throw new PlaytestException("shot needs --window")).Draw(file);
}
