/*
 * Finds the tables embedded in the assembly, hands out their text and parses it with one shared
 * TableReader. At opens one path and throws if it is absent, while In opens a subfolder's files as
 * they are enumerated and gives none for an unknown folder. Callers use Read and then check their
 * own rules with Require, which adds the path to the error. Tables name other assets, so those
 * must be registered before Read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvanne.Content.Data;

/// <summary>One embedded file of the Data folder. Its tables name other assets by their resource paths.</summary>
internal sealed class TableFile
{
    private const string Prefix = "Data/";

    /// <summary>
    /// Keys have forward slashes, while values keep the exact resource name, which is needed to
    /// open the stream: Data/Bikes\X.json gets the key Data/Bikes/X.json. Ordinal comparison keeps
    /// the order of In the same in every culture and makes lookups case-sensitive.
    /// </summary>
    private static readonly SortedDictionary<string, string> Resources = new(
        typeof(TableFile).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(name => name.Replace('\\', '/')),
        StringComparer.Ordinal);

    /// <summary>
    /// A further asset type that tables name by path needs its own line here.
    /// </summary>
    private static readonly TableReader Reader = new TableReader()
        .Named(Assets.TryLoad<Template>, "the resource path of a template")
        .Named(Assets.TryLoad<Material>, "the resource path of a material")
        .Named(Assets.TryLoad<TrafficAsset>, "the resource path of a traffic mix")
        .Named(Assets.TryLoad<LevelDecor>, "the resource path of a level decor")
        .Named(Assets.TryLoad<RoadObstaclePack>, "the resource path of an obstacle pack")
        .Named(Assets.TryLoad<PostEffectPreset>, "the resource path of a post-effect preset")
        .Named(Assets.TryLoad<CarProps>, "the resource path of a car of the older catalogue");

    private readonly string path;

    /// <summary>
    /// Takes the text directly, so a table can also be made without an embedded resource; the path
    /// then serves for Name and for errors.
    /// </summary>
    internal TableFile(string path, string text)
    {
        this.path = path;
        Text = text;
    }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(path);

    public string Text { get; }

    public static TableFile At(string path) => Open(Prefix + path);

    /// <summary>The files of a subfolder, in the order of their names.</summary>
    public static IEnumerable<TableFile> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith($"{Prefix}{folder}/", StringComparison.Ordinal)).Select(Open);

    public T Read<T>() => Reader.Read<T>(path, Text);

    /// <summary>Rehearses the read of this table; see <see cref="TableReader.Rehearse{T}"/>.</summary>
    public void Rehearse<T>() => Reader.Rehearse<T>(Text);

    /// <exception cref="TableException">The rule does not hold.</exception>
    public void Require([DoesNotReturnIf(false)] bool holds, string field, string rule)
    {
        if (!holds)
            throw new TableException(path, field, rule);
    }

    private static TableFile Open(string path)
    {
        if (!Resources.TryGetValue(path, out var resource))
            throw new TableException(path, field: "", "there is no such table");

        // The resource name comes from the assembly's own manifest, so a stream is expected here.
        // Disposing the reader closes it too.
        using var reader = new StreamReader(typeof(TableFile).Assembly.GetManifestResourceStream(resource)!);
        return new TableFile(path, reader.ReadToEnd());
    }
}
