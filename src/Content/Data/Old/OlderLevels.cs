/*
 * Builds the level lists of five older modes, mostly from the registered level descriptors with
 * another map, type, police count and obstacles. The jobs use the descriptors as they are, and
 * endless mode has its own. In AddManagers the managers are added to the holder while the loader's
 * fields are filled, so before the loader itself. The level tables must be registered first, with
 * at least 15 levels, because the last cyber map reaches index 14.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Content.Data;

/// <summary>The level lists of the older modes, which reuse the races' roads and traffic.</summary>
internal static class OlderLevels
{
    private const int RaceLevels = 8;
    private const int CyberLevelsPerMap = 5;
    private const int Heists = 4;

    private static readonly string[] CyberMaps = ["Neon", "Chrome", "Overdrive"];

    public static Accident FirstLaunch => Level(0, Map.MonumentValley, LevelType.Regular, police: 0);

    private static IReadOnlyList<ScriptableAccident> Descriptors =>
        Assets.LoadAll<ScriptableAccident>(StaticDataService.LevelsPath);

    /// <summary>Puts the five modes' managers on an object, behind the loader that runs them.</summary>
    public static GameLoader AddManagers(SceneObject holder, InputField levelField) => holder.Add(new GameLoader
    {
        _inputField = levelField,
        _jobManager = holder.Add(new JobManager { _newLevelList = { Levels = [.. Descriptors] } }),
        _raceManager = holder.Add(new RaceManager { _raceLevels = { Levels = Run(0, RaceLevels, Map.MeridianAvenue) } }),
        _cyberManager = holder.Add(new CyberManager { _maps = [.. CyberMaps.Select(CyberMap)] }),
        _heistManager = holder.Add(new HeistManager { _levelChain = { _stages = [Stage(0), Stage(1), Stage(2)] } }),
        _endlessManager = holder.Add(new EndlessManager
        {
            _accident = Assets.Load<ScriptableAccident>(EndlessTrafficSettings.DescriptorPath),
            _bioms = [new LevelBiom()],
        }),
    });

    /// <summary>
    /// The map number is the name's position in CyberMaps: Neon gets levels 0 to 4, Chrome 5 to 9
    /// and Overdrive 10 to 14.
    /// </summary>
    private static CyberLevelList CyberMap(string name, int map) => new()
    {
        BonusName = name,
        Levels = Run(map * CyberLevelsPerMap, CyberLevelsPerMap, Map.City2077, LevelType.Time),
    };

    /// <summary>
    /// Heists counts the levels of one stage, and each stage adds a police car: stage 0 uses levels
    /// 0 to 3 with one car, stage 2 uses levels 8 to 11 with three.
    /// </summary>
    private static ScriptableLevelList Stage(int stage) => new()
    {
        Name = $"Stage {stage + 1}",
        Levels = [.. Enumerable.Range(stage * Heists, Heists).Select(i => Getaway(i, police: stage + 1))],
    };

    private static ScriptableAccident Getaway(int index, int police)
    {
        var level = Level(index, Map.MeridianAvenue, LevelType.Regular, police);
        level._useTrailer = true;
        // A stage's list holds descriptors, so the adjusted level is put into a new one.
        return new ScriptableAccident().With(descriptor => descriptor.Fill(level));
    }

    private static Accident[] Run(int first, int count, Map map, LevelType type = LevelType.Regular) =>
        [.. Enumerable.Range(first, count).Select(index => Level(index, map, type, police: 0))];

    /// <summary>
    /// The initialiser sets its values on the new Accident and not on the registered descriptor,
    /// which other modes use too. An index past the end of the list throws.
    /// </summary>
    private static Accident Level(int index, Map map, LevelType type, int police) =>
        new(Descriptors[index]) { _map = map, _type = type, _policeCarCount = police, _obstacle = Roadworks.Roadblocks };
}
