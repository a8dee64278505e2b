namespace Torvanne.Engine.Storage;

/// <summary>The content of the preferences file.</summary>
internal sealed partial class PrefValues
{
    public Dictionary<string, string> Strings = [];
    public Dictionary<string, int> Ints = [];
    public Dictionary<string, float> Floats = [];

    public bool Has(string key) => Strings.ContainsKey(key) || Ints.ContainsKey(key) || Floats.ContainsKey(key);

    public bool Remove(string key) => Strings.Remove(key) | Ints.Remove(key) | Floats.Remove(key);

    public void Clear()
    {
        Strings.Clear();
        Ints.Clear();
        Floats.Clear();
    }
}
