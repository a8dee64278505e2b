/*
 * Holds ready-made AHAP documents as JSON text, built once when the class is first used. Taps
 * joins one transient event for each pair, in the order given, and Tap writes a single event.
 */
namespace Torvanne.Content.Sounds;

/// <summary>Vibration patterns in the AHAP format, each a row of taps: time in seconds, and intensity.</summary>
public static class HapticPatterns
{
    public static string Success { get; } = Taps((0f, 0.5f), (0.11f, 1f));

    public static string Swell { get; } = Taps((0f, 0.2f), (0.1f, 0.4f), (0.2f, 0.7f), (0.3f, 1f));

    public static string Rattle { get; } = Taps((0f, 0.6f), (0.04f, 0.4f), (0.08f, 0.6f), (0.12f, 0.3f), (0.16f, 0.4f));

    public static string Crash { get; } = Taps((0f, 1f), (0.05f, 1f), (0.14f, 0.7f), (0.3f, 0.4f));

    private static string Taps(params (float Seconds, float Intensity)[] taps) =>
        $$"""{"Version":1,"Pattern":[{{string.Join(',', taps.Select(tap => Tap(tap.Seconds, tap.Intensity)))}}]}""";

    /// <summary>
    /// Three dollar signs make a hole need three braces, so the double braces that close the JSON
    /// stay literal.
    /// </summary>
    private static string Tap(float seconds, float intensity) => $$$"""
        {"Event":{"Time":{{{seconds}}},"EventType":"HapticTransient",
        "EventParameters":[{"ParameterID":"HapticIntensity","ParameterValue":{{{intensity}}}}]}}
        """;
}
