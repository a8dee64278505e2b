namespace Torvanne.Playtest;

/// <summary>What a run swaps around the game. Without a window size there is no window.</summary>
internal sealed record RunOptions(
    string? DataFolder, string? Progress, int Seed, string? WindowSize, string? Scene, bool IsEditor);
