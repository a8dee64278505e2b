namespace Torvanne.Old.Economy;

/// <summary>A gameplay fact of the older modes, which goes to the log and to no service.</summary>
public interface IAnalyticsEvent
{
    string Name { get; }
    Dictionary<string, object> Args { get; }
}
