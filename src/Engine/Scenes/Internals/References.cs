namespace Torvanne.Engine.Scenes;

/// <summary>
/// Searches of lists by reference. A list's own search makes the runtime's comparer for its type at its first use, which
/// would be the first time in a race that a wheel is switched off or a child moves.
/// </summary>
internal static class References
{
    public static int IndexOf<T>(List<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }

        return -1;
    }

    /// <summary>Removes the first entry of that item, keeping the order of the others.</summary>
    public static void Remove<T>(List<T> list, T item)
        where T : class
    {
        if (IndexOf(list, item) is >= 0 and var at)
            list.RemoveAt(at);
    }
}
