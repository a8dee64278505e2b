namespace Torvanne.Old.Ui;

/// <summary>Writes times for the older timers.</summary>
public static class TimerConverter
{
    /// <summary>65 gives "01:05"; the minutes go on past 59.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
