namespace Torvanne.Engine.Resources;

/// <summary>Read-only content by resource path. Each is made on first use and then shared by the whole process.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, Lazy<object>> entries = new(StringComparer.Ordinal);

    public static void Register<T>(string path, Func<T> make) where T : class =>
        entries[path] = new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly);

    public static void Register(string path, Template template) => Register(path, () => template);

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the resource path \"{path}\"");

    public static T? TryLoad<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of that type in and below the folder, in the order of the paths; a missing folder is empty.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var inFolder = entries.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal));
        return [.. inFolder.Select(entry => entry.Value.Value).OfType<T>()];
    }

    internal static void Reset() => entries.Clear();
}
