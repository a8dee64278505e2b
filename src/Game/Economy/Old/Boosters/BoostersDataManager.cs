using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>The use counts of all boosters, kept as JSON in the preferences.</summary>
public sealed class BoostersDataManager
{
    public const string Key = "GameBoosters";

    public List<BoosterData> BoostersData = [];

    /// <summary>Reads the stored text; without a readable one, every count starts at 0 and is stored at once.</summary>
    public static BoostersDataManager From(string text)
    {
        if (Prefs.ReadJson<BoostersDataManager>(Key, text) is { } stored)
            return stored;

        var fresh = new BoostersDataManager();
        foreach (var info in Assets.Load<GameBoosters>(GameBoosters.Path).BoostersInfo)
            fresh.For(info.BoosterType);

        fresh.Save();
        return fresh;
    }

    /// <summary>The type's record, added if it is missing.</summary>
    public BoosterData For(BoosterType type)
    {
        if (BoostersData.Find(data => data?.BoosterType == type) is { } existing)
            return existing;

        BoostersData.Add(new BoosterData { BoosterType = type });
        return BoostersData[^1];
    }

    public void Save() => Prefs.SetString(Key, Json.Write(this));
}
