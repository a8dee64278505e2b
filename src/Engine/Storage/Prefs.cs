using System.Text.Json;

namespace Torvanne.Engine.Storage;

/// <summary>The key-value store of texts, whole numbers and floats; every change is written to the disk at once.</summary>
/// <remarks>A key holds one value. Asking for it as another type gives the fallback.</remarks>
public static class Prefs
{
    // Neither name may end in ".json": resetting the older records deletes every such file.
    public const string FileName = "preferences.dat";
    public const string PreviousFileName = "preferences.previous";

    private static readonly HashSet<string> UnkeptKeys = [];

    // The keys that every played game's file holds, with the kind of record stored as JSON under each.
    private static readonly Dictionary<string, Type> KeptRecords = [];

    private static PrefValues? loaded;
    private static bool hasUnsavedChanges;

    // Whether the values were read from the previous generation, because the file itself could not be read.
    private static bool isLoadedFromPrevious;

    // The previous generation, once asked for.
    private static PrefValues? earlier;

    // Whether the file on the disk holds text that could not be read. Such a file never becomes the previous
    // generation, which keeps the last whole one instead: the rest of its content is in the next write anyway.
    private static bool fileHoldsDamage;

    private static PrefValues Values => loaded ??= Load();

    /// <summary>Whether the values in use are the previous generation's, because the file itself cannot be read now.</summary>
    internal static bool GoesOnFromEarlierCopy => isLoadedFromPrevious && DataFolder.IsUntouchable(FileName);

    /// <summary>The keys that every played game's file holds, with the kind of record that each holds.</summary>
    internal static IReadOnlyDictionary<string, Type> RecordKeys => KeptRecords;

    public static bool Has(string key) => Values.Has(key);

    /// <summary>
    /// Tells that every played game's file holds a record of this kind, as JSON, under the key. A file in which the key
    /// is missing while another key holds such a record has the key's name damaged, and is unreadable as a whole: it is
    /// set aside, and the previous generation read in its place. It holds from the next read of the file on.
    /// </summary>
    public static void HoldsRecord(string key, Type record) => KeptRecords[key] = record;

    public static string GetString(string key, string fallback = "") => Values.Strings.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Values.Floats.GetValueOrDefault(key, fallback);

    /// <summary>
    /// What reading the file could not keep of a key: the stored text of a value of no kind that a preference can be;
    /// "" where the key is missing and a table that may have held it was dropped; null where nothing of it was lost.
    /// </summary>
    public static string? GetLostText(string key) => Values.LostText(key);

    /// <summary>
    /// The key's text in the generation before the one that was read, for a caller that cannot read what it holds now;
    /// null where that generation lacks the key, or is unreadable, or there is none because it is what was read.
    /// </summary>
    public static string? GetEarlierString(string key)
    {
        _ = Values;
        if (isLoadedFromPrevious)
            return null;

        earlier ??= DataFolder.TryRead(PreviousFileName, PrefValues.Parse, out var values) ? values : new PrefValues();
        return earlier.Strings.GetValueOrDefault(key);
    }

    /// <summary>The record stored as JSON under a key, or null. Unreadable text is kept aside and counts as absent.</summary>
    public static T? ReadJson<T>(string key) where T : class => ReadJson<T>(key, GetString(key));

    /// <summary>The same for a caller that has the key's text already.</summary>
    public static T? ReadJson<T>(string key, string text) where T : class
    {
        try
        {
            return text == "" ? null : Json.ReadStored<T>(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"Storage: the preference \"{key}\" is unreadable: {error.Message}");
            SetAside(key, text);
            return null;
        }
    }

    /// <summary>
    /// Moves a key's unreadable text into a file of its own, and deletes the key or gives it the replacement. Where that
    /// file cannot be written, the key keeps its text and refuses every change until a later attempt has kept it.
    /// </summary>
    public static void SetAside(string key, string text, string? replacement = null)
    {
        // An empty text holds nothing to keep; without a folder nothing is stored, so nothing can be lost either.
        if (text == "" || DataFolder.Location == null || DataFolder.KeepAside(key, text))
        {
            fileHoldsDamage |= DataFolder.Location != null;
            if (replacement == null)
                Delete(key);
            else
                SetString(key, replacement);
            return;
        }

        fileHoldsDamage = true;
        UnkeptKeys.Add(key);
        Log.Warning($"Storage: the preference \"{key}\" keeps its unreadable text, and no change replaces it until it is kept aside");
    }

    public static void SetString(string key, string value) => Set(Values.Strings, key, value);

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void Delete(string key)
    {
        if (IsKept(key))
            hasUnsavedChanges |= Values.Remove(key);

        Save();
    }

    /// <summary>Deletes every key but one whose unreadable text still cannot be kept aside.</summary>
    public static void DeleteAll()
    {
        foreach (var key in Values.Strings.Keys.ToArray())
        {
            if (IsKept(key))
                Values.Strings.Remove(key);
        }

        Values.Ints.Clear();
        Values.Floats.Clear();
        hasUnsavedChanges = true;
        Save();
    }

    /// <summary>Writes whatever a failed write has left unsaved.</summary>
    public static void Save()
    {
        if (!hasUnsavedChanges)
            return;

        hasUnsavedChanges = !DataFolder.Write(FileName, Json.Write(Values), fileHoldsDamage ? null : PreviousFileName);
        if (!hasUnsavedChanges)
            fileHoldsDamage = UnkeptKeys.Count > 0;
    }

    internal static void Forget()
    {
        loaded = null;
        earlier = null;
        hasUnsavedChanges = false;
        isLoadedFromPrevious = false;
        fileHoldsDamage = false;
        UnkeptKeys.Clear();
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!IsKept(key))
            return;

        if (!table.TryGetValue(key, out var stored) || !EqualityComparer<T>.Default.Equals(stored, value))
        {
            Values.Remove(key);
            table[key] = value;
            hasUnsavedChanges = true;
        }

        Save();
    }

    /// <summary>Whether the key may change: it holds no unreadable text that is not yet kept elsewhere.</summary>
    private static bool IsKept(string key)
    {
        if (!UnkeptKeys.Contains(key))
            return true;

        if (DataFolder.KeepAside(key, GetString(key)))
        {
            UnkeptKeys.Remove(key);
            return true;
        }

        Log.Warning($"Storage: the preference \"{key}\" was not changed, because its unreadable text is not kept elsewhere yet");
        return false;
    }

    private static PrefValues Load()
    {
        if (DataFolder.TryRead(FileName, PrefValues.Parse, out var values))
        {
            // The previous generation is not read, but it is replaced by the first write: only while it is this one.
            DataFolder.Look(PreviousFileName);
            return values;
        }

        if (DataFolder.TryRead(PreviousFileName, PrefValues.Parse, out var previous))
        {
            Log.Warning("Storage: the preferences were restored from their previous generation");
            isLoadedFromPrevious = true;
        }

        // A file that cannot be read now is not written either, so nothing of this run would be stored: that is known
        // already, and the player is told at once rather than at the first save.
        if (DataFolder.IsUntouchable(FileName))
            DataFolder.Refuse(FileName);

        return previous ?? new PrefValues();
    }
}
