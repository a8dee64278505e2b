namespace Torvanne.Scripts.Economy;

/// <summary>The adapter of the event-analytics service, the only one that reports events.</summary>
public sealed class AppMetricaAnalyticService : IAnalyticService
{
    public void Send(IAnalyticEvent analyticEvent)
    {
        EventReporter.Report(analyticEvent.Name, analyticEvent.Data);

        var parameters = string.Concat(analyticEvent.Data.Select(pair => $"\n[{pair.Key}, {pair.Value}]"));
        Log.Info($"AppMetrica Send {analyticEvent.Name} {parameters}");
        if (analyticEvent is IMajorAnalyticEvent)
            EventReporter.Flush();
    }

    public void Bootstrap() => Log.Info("AppMetrica Fake Bootstrapped");
}
