namespace Torvanne.Old.Economy;

/// <summary>Reports that a booster was taken into a run.</summary>
public sealed class BoosterEvent(BoosterManager.BoosterType type) : IAnalyticsEvent
{
    public string Name => "booster_used";

    public Dictionary<string, object> Args { get; } = new() { ["type"] = type };
}
