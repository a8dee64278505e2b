namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>The mode and kind of level being played; or, in a table row, those in which a goal may be shown.</summary>
public sealed record ModeAccess(
    bool isNormalMode = false,
    bool isBonusLevel = false,
    bool isPoliceLevel = false,
    bool isCyberMode = false,
    bool isRaceMode = false,
    bool isRaceKnockoutMode = false,
    bool isHeistMode = false,
    bool isTournamentMode = false,
    bool isEndlessMode = false);
