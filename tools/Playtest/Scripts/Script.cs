/*
 * Reads script lines into steps and plays them in order against a running game. Parse sends each
 * line through Words and Commands.Parse, and Play runs the stored actions. Both go through At,
 * which puts the script name and line number before the message of a PlaytestException; other
 * exceptions pass unchanged.
 */
using System.Text.RegularExpressions;

namespace Torvanne.Playtest.Scripts;

/// <summary>A list of commands, checked whole before the game starts.</summary>
internal sealed partial class Script
{
    private readonly List<(string Place, Action<RunningGame> Run)> steps = [];

    public static Script Parse(string name, string[] lines)
    {
        var script = new Script();
        foreach (var (index, line) in lines.Index())
        {
            var place = $"{name}, line {index + 1}";
            At(place, () =>
            {
                // Blank lines and pure comments give no words and add no step, but they still
                // count in the line number.
                if (Words(line) is [_, ..] words)
                    script.steps.Add((place, Commands.Parse(words)));
            });
        }

        return script;
    }

    public void Play(RunningGame game)
    {
        foreach (var (place, run) in steps)
            At(place, () => run(game));
    }

    private static void At(string place, Action action)
    {
        try
        {
            action();
        }
        catch (PlaytestException exception)
        {
            throw new PlaytestException($"{place}: {exception.Message}");
        }
    }

    /// <summary>
    /// The cut at # comes before the quotation check, so an unclosed quote inside a comment does no
    /// harm. A quoted "#1" starts with a quote and is kept.
    /// </summary>
    private static string[] Words(string line) =>
    [
        .. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#').Select(word => word switch
        {
            "\"" => throw new PlaytestException("a quotation is not closed"),
            _ => word.Trim('"'),
        }),
    ];

    /// <summary>
    /// A lone quote matches just when no closed quotation can, which is how Words notices the
    /// missing end.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\"|[^\\s\"]+")]
    private static partial Regex Word();
}
