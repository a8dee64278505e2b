namespace Torvanne.Old.Modes;

/// <summary>How a run of the older modes ended.</summary>
public enum GameResult
{
    CarTrashed = 0,
    Win = 1,
    Timeout = 2,
    KnockFourthPlace = 3,
    RivalWin = 4,
    Nothing = 5,
    KnockThirdPlace = 6,
    KnockSecondPlace = 7,
    Arrested = 8,
}
