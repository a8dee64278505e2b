namespace Torvanne.Old.Core;

/// <summary>Marks a record that is stored as JSON.</summary>
public interface ISaveData;

/// <summary>The older store: one JSON file in the data folder for each record type and name.</summary>
public static class DataProvider
{
    private const string Extension = ".json";

    /// <exception cref="ArgumentException">The name would lead out of the data folder.</exception>
    public static void Save<T>(T data, string name = "") where T : notnull
    {
        if (ProgressCleaner.IsCleaned)
        {
            Log.Warning("Progress save skiped in progress clean mode");
            return;
        }

        DataFolder.Write(FileName(data, name), Json.Write(data));
    }

    /// <summary>Replaces the record by the stored one; without a readable file it stays, and the result is false.</summary>
    public static bool TryLoad<T>(ref T data, string name = "") where T : notnull
    {
        var type = data.GetType();
        if (!DataFolder.TryRead(FileName(data, name), text => (T)Json.ReadStored(text, type), out var stored))
            return false;

        data = stored;
        return true;
    }

    public static void DeleteAll() => DataFolder.DeleteAll(Extension);

    private static string FileName(object data, string name) => $"{data.GetType().Name}_{name}{Extension}";
}
