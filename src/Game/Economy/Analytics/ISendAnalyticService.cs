namespace Torvanne.Scripts.Economy;

/// <summary>Reports the start and the end of each race.</summary>
public interface ISendAnalyticService
{
    /// <summary>After a win, call it before the saved level is raised.</summary>
    void FinishLevel(GameResult result, Odometr odometr);

    void StartLevel();
}
