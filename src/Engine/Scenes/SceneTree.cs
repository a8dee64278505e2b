/*
 * Holds the top of the live tree and answers questions about what is below it. Objects enter and
 * leave RootList as they are joined, moved between parents or removed, which SceneObject does
 * itself. Searches for components go through Search, those for names through FindByPath, and those
 * for tags through a lazy walk of the active objects.
 */
namespace Torvanne.Engine.Scenes;

/// <summary>All live objects. Searches go depth first and skip what is doomed or, unless asked, inactive.</summary>
public static class SceneTree
{
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// Walks the whole tree at each read, counting inactive objects and also doomed ones that are
    /// still in their lists.
    /// </summary>
    public static int ObjectCount => CountBelow(RootList);

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>The first active object of that name, anywhere; in "a/b", b is a child of such an a.</summary>
    public static SceneObject? Find(string path) => FindByPath(RootList, path);

    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no object \"{path}\"");

    public static T? Find<T>(bool includeInactive = false) where T : class => Search.Among<T>(RootList, includeInactive, null);

    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        // Given a list, the search adds its matches there and returns null, so the result is
        // ignored.
        Search.Among(RootList, includeInactive, found);
        return found;
    }

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(item => item.Tag == tag);

    public static IEnumerable<SceneObject> ActiveObjects() => ActiveAmong(RootList);

    /// <summary>Injects every object again, inactive ones too.</summary>
    public static void InjectAll()
    {
        // Goes over a copy, since injection may add or remove roots.
        foreach (var root in RootList.ToArray())
            root.InjectTree();
    }

    internal static void DestroyAll(bool includeKept)
    {
        foreach (var root in RootList.Where(root => includeKept || !root.IsKeptAcrossLoads).ToArray())
            root.Destroy();
        // Destroy only marks the roots and queues them, so the queue is flushed before this
        // returns.
        Destruction.Flush();
    }

    private static SceneObject? FindByPath(List<SceneObject> objects, ReadOnlySpan<char> path)
    {
        foreach (var item in objects)
        {
            if (item.IsCondemned || !item.Active)
                continue;
            // Follow also accepts inactive objects along the path, hence the check on the match.
            // Without an active match, the search goes on among the children, where the path may
            // begin deeper down.
            if (item.Follow(path) is { IsActiveInTree: true } match)
                return match;
            if (FindByPath(item.ChildList, path) is { } deeper)
                return deeper;
        }

        return null;
    }

    /// <summary>
    /// Yields each parent before its children, as the caller enumerates; changing a list during its
    /// enumeration makes the next step throw.
    /// </summary>
    private static IEnumerable<SceneObject> ActiveAmong(List<SceneObject> objects) =>
        objects.Where(item => item.Active && !item.IsCondemned).SelectMany(item => ActiveAmong(item.ChildList).Prepend(item));

    private static int CountBelow(List<SceneObject> objects) => objects.Count + objects.Sum(item => CountBelow(item.ChildList));
}
