namespace Torvanne.Old.Economy;

/// <summary>An event of the older analytics whose name and values are fixed when it is made.</summary>
public abstract class NamedEvent(string name, params (string Key, object Value)[] args) : IAnalyticsEvent
{
    public string Name => name;

    public Dictionary<string, object> Args { get; } = args.ToDictionary(arg => arg.Key, arg => arg.Value);
}
