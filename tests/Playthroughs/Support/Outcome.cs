using System.Text.Json.Nodes;

namespace Torvanne.Tests.Playthroughs;

/// <summary>What a finished run left behind.</summary>
public sealed record Outcome(int ExitCode, string Output, string Log)
{
    /// <summary>The lines that <c>report</c> and <c>bench</c> printed.</summary>
    public IReadOnlyList<Line> Reports =>
        [.. Output.Split('\n').Where(line => line.StartsWith('{')).Select(line => new Line(line))];

    /// <summary>What follows the words in each log line that holds them.</summary>
    public IEnumerable<string> Logged(string words) =>
        Log.Split('\n').Select(line => line.Split(words, 2)).Where(halves => halves.Length == 2).Select(halves => halves[1]);
}

/// <summary>One line of JSON, read by paths such as "player.x" or "saved.Progress.Level".</summary>
public sealed record Line(string Json)
{
    public JsonNode? this[string path] =>
        path.Split('.')
            .Aggregate(JsonNode.Parse(Json), (node, key) => int.TryParse(key, out var index) ? node?[index] : node?[key]);

    public float Number(string path) => (float)Require(path);

    public bool Flag(string path) => (bool)Require(path);

    public string Text(string path) => (string)Require(path)!;

    public string[] Texts(string path) => [.. Require(path).AsArray().Select(item => (string)item!)];

    private JsonNode Require(string path) => this[path] ?? throw new KeyNotFoundException($"No {path} in {Json}");
}
