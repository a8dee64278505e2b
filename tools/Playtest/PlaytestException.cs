namespace Torvanne.Playtest;

/// <summary>Ends a run with exit code 1 and a message that needs no stack trace.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
