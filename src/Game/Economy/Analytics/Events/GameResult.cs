namespace Torvanne.Scripts.Economy;

/// <summary>How a race ended, as analytics reports it.</summary>
public enum GameResult
{
    Win = 0,
    Lose = 1,
    Restart = 2,
    ToGarage = 3,
}
