namespace Torvanne.Engine.Scenes;

/// <summary>Holds what is to be destroyed until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<Entity> doomed = [];
    private static readonly PriorityQueue<Entity, double> delayed = new();

    // The queue makes its view of the waiting entries at the first look; made here, the first look in a race makes none.
    private static readonly PriorityQueue<Entity, double>.UnorderedItemsCollection waiting = delayed.UnorderedItems;

    public static void Add(Entity entity) => doomed.Enqueue(entity);

    public static void Schedule(Entity entity, float delay) => delayed.Enqueue(entity, Time.ExactNow + delay);

    public static bool IsScheduled(Entity entity)
    {
        foreach (var (scheduled, _) in waiting)
        {
            if (scheduled == entity)
                return true;
        }

        return false;
    }

    public static void Flush()
    {
        while (delayed.TryPeek(out _, out var due) && due <= Time.ExactNow)
            delayed.Dequeue().Destroy();

        while (doomed.TryDequeue(out var entity))
        {
            if (!entity.IsDestroyed)
                entity.Perish();
        }
    }

    public static void Reset()
    {
        doomed.Clear();
        delayed.Clear();
    }
}
