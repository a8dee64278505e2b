namespace Torvanne.Old.Ui;

/// <summary>The older windows, each of which has its own size of <see cref="UIBackground"/>.</summary>
public enum WindowType
{
    /// <summary>No window.</summary>
    Closet = 0,
    MainMenu = 1,
    GameMode = 2,
    Endurance = 3,
    InGame = 4,
    Options = 5,
    OptionsInGame = 6,
    ShortRunsMenu = 7,
    LoseWindow = 8,
    WinWindow = 9,
    ShortRunsLevelBlocks = 10,
    MissionsWindow = 11,
    DialogWindow = 12,
    Garage = 13,
    ResultWindow = 14,
    RewardWindow = 15,
    AchievementsWindow = 16,
}
