namespace Torvanne.Old.Economy;

/// <summary>Writes the older modes' events to the log; they reach no service.</summary>
public static partial class AnalyticsEventSender
{
    public static void Send(IAnalyticsEvent analyticsEvent) => Log.Info(Information(analyticsEvent));

    public static string Information(IAnalyticsEvent analyticsEvent)
    {
        var values = string.Concat(analyticsEvent.Args.Select(arg => $"{arg.Key}={arg.Value}, "));
        return $"Analytics: event-{analyticsEvent.Name} [{values}]";
    }

    /// <summary>One line for each entry; a nested map follows its key on lines of its own.</summary>
    public static string DisplayDictionary(Dictionary<string, object> map) => string.Concat(map.Select(entry =>
        entry.Value is Dictionary<string, object> nested
            ? $"{entry.Key}\n{DisplayDictionary(nested)}\n"
            : $"{entry.Key} {entry.Value}\n"));
}
