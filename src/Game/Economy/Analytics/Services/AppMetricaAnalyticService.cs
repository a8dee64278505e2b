using System.Text;

namespace Torvanne.Scripts.Economy;

/// <summary>The adapter of the event-analytics service, the only one that reports events.</summary>
public sealed class AppMetricaAnalyticService : IAnalyticService
{
    public void Send(IAnalyticEvent analyticEvent)
    {
        EventReporter.Report(analyticEvent.Name, analyticEvent.Data);

        // A plain loop: the first race's start would otherwise compile a query over the dictionary's pairs.
        var parameters = new StringBuilder();
        foreach (var (key, value) in analyticEvent.Data)
            parameters.Append($"\n[{key}, {value}]");
        Log.Info($"AppMetrica Send {analyticEvent.Name} {parameters}");
        if (analyticEvent is IMajorAnalyticEvent)
            EventReporter.Flush();
    }

    public void Bootstrap() => Log.Info("AppMetrica Fake Bootstrapped");
}
