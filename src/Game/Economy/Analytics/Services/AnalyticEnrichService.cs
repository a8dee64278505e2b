/*
 * Wraps another analytics service. Send copies the incoming event, appends the session and device
 * values to the copy and hands that to the inner service, so the source event keeps its own
 * parameters.
 */
using System.Globalization;

namespace Torvanne.Scripts.Economy;

/// <summary>Adds facts about the session and the device to each event, and passes it on.</summary>
public sealed class AnalyticEnrichService(IAnalyticService inner, IDeviceDataService device, IPersistenceProgressService progress)
    : IAnalyticService
{
    private readonly AnalyticsData _analyticsData = progress.Analytics;

    public void Send(IAnalyticEvent analyticEvent)
    {
        // The offset is taken for the present moment, so daylight saving counts; two hours ahead
        // of UTC is sent as the text 7200.
        var utcOffset = Clock.Zone.GetUtcOffset(Clock.UtcNow);
        // Keys must be unique: an event that already carries one of the names added below makes
        // AddData throw, and the inner service is not reached.
        var enriched = new EnrichedEvent(analyticEvent);
        enriched.AddData("session_id", _analyticsData.CurrentSession.Id);
        enriched.AddData("session_number", _analyticsData.SessionAmount);
        enriched.AddData("timezone_offset", utcOffset.TotalSeconds.ToString(CultureInfo.InvariantCulture));
        enriched.AddData("average_fps", _analyticsData.CurrentSession.FPS);
        enriched.AddData("connection_state", device.IsInternetEnabled);
        enriched.AddData("wifi_state", device.IsWifiEnabled);
        enriched.AddData("processor_frequency", device.ProcessorFrequency);
        enriched.AddData("processor_count", device.ProcessorCount);
        enriched.AddData("processor_type", device.ProcessorType);
        inner.Send(enriched);
    }

    /// <summary>The wrapped service is started by whoever made it.</summary>
    public void Bootstrap()
    {
    }
}
