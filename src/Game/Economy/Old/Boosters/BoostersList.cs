/*
 * Joins two sources that are loaded apart, the catalogue asset and the stored counts. The
 * constructor reads the counts first because LoadBoosters looks up each type in them. UseBooster
 * then writes the new count to the stored record and to the loaded info, so that both stay equal.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>The catalogue's boosters in shop order, joined with their stored use counts.</summary>
public sealed class BoostersList
{
    private readonly BoostersDataManager _data;

    public BoostersList(string storedText)
    {
        _data = BoostersDataManager.From(storedText);
        LoadBoosters();
    }

    public List<BoosterInfo> AllBoosters { get; } = [];

    public int IndexOf(BoosterType type) => AllBoosters.FindIndex(info => info.BoosterType == type);

    public BoosterInfo Get(BoosterType type) => AllBoosters.First(info => info.BoosterType == type);

    /// <summary>Counts one use and saves.</summary>
    public void UseBooster(BoosterType type)
    {
        var data = _data.For(type);
        data.UseBooster();
        Get(type).UsedTimes = data.UsedTimes;
        _data.Save();
    }

    private void LoadBoosters()
    {
        var catalogue = Assets.Load<GameBoosters>(GameBoosters.Path);
        foreach (var type in catalogue.SortingList)
        {
            // Throws if the sorting list names a type without a catalogue entry; an entry missing
            // from that list isn't loaded.
            var info = catalogue.BoostersInfo.First(entry => entry.BoosterType == type);
            info.UsedTimes = _data.For(type).UsedTimes;
            info.StartUP();
            AllBoosters.Add(info);
        }
    }
}
