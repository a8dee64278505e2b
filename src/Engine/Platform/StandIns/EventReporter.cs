namespace Torvanne.Engine.Platform;

/// <summary>An analytics event as it was reported.</summary>
public sealed record ReportedEvent(string Name, IReadOnlyDictionary<string, object?> Parameters);

/// <summary>Stands in for an event-analytics service: it buffers events and hands them to listeners in this process.</summary>
public static class EventReporter
{
    private const int BufferSize = 32;

    private static readonly Queue<ReportedEvent> Buffer = [];

    public static event Action<ReportedEvent>? Delivered;

    public static void Report(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        Buffer.Enqueue(new ReportedEvent(name, parameters));
        if (Buffer.Count >= BufferSize)
            Flush();
    }

    public static void Flush()
    {
        while (Buffer.TryDequeue(out var reported))
            Delivered?.Invoke(reported);
    }

    internal static void Reset()
    {
        Buffer.Clear();
        Delivered = null;
    }
}
