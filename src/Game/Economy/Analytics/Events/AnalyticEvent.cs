namespace Torvanne.Scripts.Economy;

/// <summary>An event that keeps its parameters in the order in which they were added.</summary>
public abstract class AnalyticEvent(string name) : IAnalyticEvent
{
    private readonly OrderedDictionary<string, object?> _data = [];

    public string Name => name;

    public IReadOnlyDictionary<string, object?> Data => _data;

    protected void Add(string key, object? value) => _data.Add(key, value);
}
