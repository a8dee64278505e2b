namespace Torvanne.Scripts.Economy;

/// <summary>An analytics event: a name, and parameters that are numbers, switches or texts.</summary>
public interface IAnalyticEvent
{
    string Name { get; }

    IReadOnlyDictionary<string, object?> Data { get; }
}

/// <summary>An event that is sent at once instead of waiting in a buffer.</summary>
public interface IMajorAnalyticEvent : IAnalyticEvent;
