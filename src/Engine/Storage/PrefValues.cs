namespace Torvanne.Engine.Storage;

/// <summary>The content of the preferences file.</summary>
internal sealed partial class PrefValues
{
    public Dictionary<string, string> Strings = [];
    public Dictionary<string, int> Ints = [];
    public Dictionary<string, float> Floats = [];

    // What the file held under a key as a value of no kind that a table keeps, as it stood; it is no preference.
    private readonly Dictionary<string, string> dropped = [];

    /// <summary>The stored text of a value that reading dropped for being of the wrong kind, or null.</summary>
    public string? DroppedText(string key) => dropped.GetValueOrDefault(key);

    public bool Has(string key) => Strings.ContainsKey(key) || Ints.ContainsKey(key) || Floats.ContainsKey(key);

    public bool Remove(string key) => dropped.Remove(key) | Strings.Remove(key) | Ints.Remove(key) | Floats.Remove(key);

    public void Clear()
    {
        Strings.Clear();
        Ints.Clear();
        Floats.Clear();
    }
}
