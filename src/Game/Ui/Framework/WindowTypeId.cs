namespace Torvanne.Scripts.Ui;

/// <summary>The key of a window in the window table.</summary>
public enum WindowTypeId
{
    Unknown = 0,
    Shop = 1,
    Mission = 2,
    Settings = 3,
    Pause = 4,
    EndGame = 5,
    LooseGame = 6,
    RivalWin = 7,
}
