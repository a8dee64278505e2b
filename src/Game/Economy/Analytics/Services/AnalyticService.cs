namespace Torvanne.Scripts.Economy;

/// <summary>Writes events to the log and nowhere else.</summary>
public sealed class AnalyticService : IAnalyticService
{
    public void Send(IAnalyticEvent analyticEvent)
    {
        var parameters = string.Concat(analyticEvent.Data.Select(pair => $"{pair.Key} =>> {pair.Value}\n"));
        Log.Info($"<color=#ffff33ff>{analyticEvent.Name}</color> sending:\n{parameters}");
    }

    /// <summary>The log needs no starting.</summary>
    public void Bootstrap()
    {
    }
}
