/*
 * Fills one table per kind of data in LoadData and answers every lookup from memory. LoadData must
 * run before the first lookup, since the tables start empty. It must run again after the visual
 * style changes, because the bike and rider paths come from the constants service at the time of
 * loading. Each run builds new tables, so objects handed out earlier do not follow the change.
 */
using Mission = Torvanne.Scripts.Services.MissionServices.Mission;

namespace Torvanne.Scripts.Core;

/// <summary>Loads the tables by their resource paths and keys them.</summary>
public sealed class StaticDataService(IConstantService constants) : IStaticDataService
{
    public const string GameConfigPath = "StaticData/GameConfig";
    public const string WindowsStaticDataPath = "StaticData/WindowsStaticData";
    public const string MissionsPath = "StaticData/Missions";
    public const string LevelsPath = "StaticData/Levels";
    public const string RewardPacksPath = "StaticData/MissionCollectionRewardPacks";

    private GameStaticData _gameStaticData = new();
    private OrderedDictionary<WindowTypeId, WindowConfig> _windowConfigs = [];
    private OrderedDictionary<MotoTypeId, MotoStaticData> _carConfigs = [];
    private OrderedDictionary<PersonageID, PersonageStaticData> _personageConfigs = [];
    private OrderedDictionary<int, Mission> _missions = [];
    private OrderedDictionary<int, ScriptableAccident> _levels = [];
    private MissionCollectionRewardPack[] _rewardPacks = [];

    public void LoadData()
    {
        _gameStaticData = Assets.Load<GameStaticData>(GameConfigPath);
        _windowConfigs = Keyed(Assets.Load<WindowStaticData>(WindowsStaticDataPath).Configs, window => window.WindowTypeId);

        var bikes = Assets.LoadAll<MotoStaticData>(constants.StaticDataCarPath);
        // The dictionary keeps the order of insertion, so sorting here is what puts the cheapest
        // bike first in AllMotoTypes. Bikes of equal price stay in the order they were loaded.
        _carConfigs = Keyed(bikes.OrderBy(bike => bike.Price), bike => bike.MotoTypeId);

        var riders = Assets.LoadAll<PersonageStaticData>(constants.StaticDataPersonagePath);
        _personageConfigs = Keyed(riders, rider => rider.PersonageID);

        // Sorted before keying for the same reason: Missions promises ascending ids to whoever
        // enumerates it.
        _missions = Keyed(Assets.LoadAll<Mission>(MissionsPath).OrderBy(mission => mission.ID), mission => mission.ID);
        // Left unsorted, as levels are reached only by id and by count.
        _levels = Keyed(Assets.LoadAll<ScriptableAccident>(LevelsPath), level => level.ID);
        _rewardPacks = Assets.LoadAll<MissionCollectionRewardPack>(RewardPacksPath);
    }

    public GameStaticData GameConfig => _gameStaticData;

    /// <summary>
    /// Like the other lookups by key, throws KeyNotFoundException for an id that was not loaded.
    /// </summary>
    public WindowConfig ForWindow(WindowTypeId windowTypeId) => _windowConfigs[windowTypeId];

    public MotoStaticData ForCar(MotoTypeId motoTypeId) => _carConfigs[motoTypeId];

    /// <summary>
    /// Copies the keys, so a caller may change the list without harming the table.
    /// </summary>
    public List<MotoTypeId> AllMotoTypes() => [.. _carConfigs.Keys];

    /// <summary>
    /// Throws InvalidOperationException when the bike has no such style; if two entries share an
    /// id, the first is used.
    /// </summary>
    public IStyle StyleFor(MotoTypeId motoTypeId, SkinStyleId styleId) =>
        ForCar(motoTypeId).Styles.First(style => style.StyleId == styleId);

    /// <summary>
    /// Keeps the order of the bike's own Styles list, and builds a new list on each call.
    /// </summary>
    public List<SkinStyleId> AllStylesType(MotoTypeId motoTypeId) => ForCar(motoTypeId).Styles.ConvertAll(style => style.StyleId);

    public PersonageStaticData ForPersonage(PersonageID personageId) => _personageConfigs[personageId];

    public IReadOnlyDictionary<int, Mission> Missions => _missions;

    public ScriptableAccident ForLevel(int id) => _levels[id];

    public IReadOnlyList<MissionCollectionRewardPack> MissionPacks => _rewardPacks;

    public int LevelDescriptorsCount => _levels.Count;

    /// <summary>
    /// Keeps the rows in the order given. Two rows with the same key make the constructor throw
    /// ArgumentException, so a duplicate id stops the load instead of hiding a row.
    /// </summary>
    private static OrderedDictionary<TKey, T> Keyed<TKey, T>(IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull =>
        new(rows.Select(row => KeyValuePair.Create(key(row), row)));
}
