namespace Torvanne.Scripts.Economy;

/// <summary>A copy of an event to which parameters can be added.</summary>
public sealed class EnrichedEvent : AnalyticEvent
{
    public EnrichedEvent(IAnalyticEvent source) : base(source.Name)
    {
        foreach (var (key, value) in source.Data)
            Add(key, value);
    }

    /// <exception cref="ArgumentException">The event has that key already.</exception>
    public void AddData(string key, object? value) => Add(key, value);
}
