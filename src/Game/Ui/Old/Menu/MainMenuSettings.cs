namespace Torvanne.Old.Ui;

/// <summary>The mode and level with which the older menu opens.</summary>
public sealed record MainMenuSettings(GameType GameType, int LevelNumber);
