namespace Torvanne.Engine.Storage;

/// <summary>The content of the preferences file.</summary>
internal sealed partial class PrefValues
{
    public Dictionary<string, string> Strings = [];
    public Dictionary<string, int> Ints = [];
    public Dictionary<string, float> Floats = [];

    // What the file held under a key as a value of no kind that a table keeps, as it stood; it is no preference.
    private readonly Dictionary<string, string> dropped = [];

    // Whether reading dropped a whole table, or a member that may have been one, with whatever keys it held.
    private bool hasLostTable;

    /// <summary>
    /// What reading could not keep of a key: the stored text of a value of the wrong kind; "" for a key that is missing
    /// where a table was dropped, which may have held it; null where nothing of it was lost.
    /// </summary>
    public string? LostText(string key) => dropped.GetValueOrDefault(key) ?? (hasLostTable && !Has(key) ? "" : null);

    public bool Has(string key) => Strings.ContainsKey(key) || Ints.ContainsKey(key) || Floats.ContainsKey(key);

    public bool Remove(string key) => dropped.Remove(key) | Strings.Remove(key) | Ints.Remove(key) | Floats.Remove(key);

    public void Clear()
    {
        Strings.Clear();
        Ints.Clear();
        Floats.Clear();
    }
}
