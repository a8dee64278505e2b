/*
 * Keeps the level data shared by the descriptor and the playable level, exposed mostly through
 * read-only properties. CopyOutline moves that data between the two kinds in either direction: an
 * Accident is built from a descriptor, and a descriptor can be filled from an Accident. Level
 * type, police count and lane speeds live in the subclasses, which copy them themselves after
 * calling it.
 */
namespace Torvanne.Scripts.World;

/// <summary>What a level descriptor and its run-time copy have in common. Lengths are metres and times seconds.</summary>
public abstract class LevelOutline : Job
{
    private const int FirstMapSceneIndex = 2;

    internal string _name = "";
    internal Map _map;
    internal int _startDistance;
    internal float _levelLength;
    internal int _timeOnStart;
    internal Template? _exposition;
    internal Material? _specificCubemap;
    internal bool _useTrailer;
    internal float _gateTimeBonus = 20f;
    internal int _gatesCount;
    internal int _reward;
    internal int _overtakeReward = 5;
    internal int _coinReward = 10;
    internal TrafficSettings _defaultTrafficSettings = new(-1f, 1f, 0);
    internal TrafficSettings[] _trafficSettings = [];
    internal TrafficAsset? _specialTraffic;
    internal CarProps? _specialCar;
    internal float _spawnPositionX = 4.25f;
    internal RoadObstaclePack? _obstacle;
    internal LevelDecor? _decor;
    internal PostEffectPreset? _postEffectPreset;
    internal int _perfectPassedReward = 1000;
    internal int _needPatientCount = 1;

    public override string Name => _name;
    public Map Map => _map;
    /// <summary>
    /// Map values count from 0, so MonumentValley gives scene 2 and Endless scene 5; renumbering
    /// Map shifts the scenes.
    /// </summary>
    public int SceneIndex => FirstMapSceneIndex + (int)_map;
    public float StartDistance => _startDistance;
    public float StartPositionX => _spawnPositionX;
    public float LevelLength => _levelLength;
    public float TrueLevelLength => _levelLength;
    /// <summary>
    /// Measured from the road's origin, not from the start: a start at 100 and a length of 2000
    /// finish at 2100.
    /// </summary>
    public float FnishDistance => _levelLength + _startDistance;
    public float TimeOnStart => _timeOnStart;
    public float GateTimeBonus => _gateTimeBonus;
    public int GatesCount => _gatesCount;
    public int Reward => _reward;
    public int OvertakeReward => _overtakeReward;
    public int PerfectPassedReward => _perfectPassedReward;
    public int NeedPacientCount => _needPatientCount;
    public bool UseTrailer => _useTrailer;
    public Template? Exposition => _exposition;
    public CarProps? SpecialCar => _specialCar;
    public RoadObstaclePack? Obstacle => _obstacle;
    public LevelDecor? Decor => _decor;
    public PostEffectPreset? PostEffectPreset => _postEffectPreset;

    /// <summary>The same on every level, whatever the level itself holds.</summary>
    public int CoinReward => FirebaseParameters.DiamondPrice;

    /// <summary>The segments in the order in which they apply.</summary>
    public IReadOnlyList<TrafficSettings> TrafficSettings => _trafficSettings;

    /// <summary>Applies before, between and after the listed segments.</summary>
    public TrafficSettings DefaultTrafficSettings => _defaultTrafficSettings;

    /// <summary>Replaces the spawner's own mix of cars.</summary>
    public TrafficAsset? SpecialTraffic => _specialTraffic;

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds are stored as 59.
    /// </summary>
    public void SetTime(float seconds) => _timeOnStart = (int)seconds;

    /// <summary>
    /// Adds up the listed segments only; the default settings are left out, and an empty list gives
    /// 0.
    /// </summary>
    public int GetSpawnCount() => _trafficSettings.Sum(segment => segment.Count);

    /// <summary>Gates, exposition, cubemap, patients and the perfect-pass reward are not carried over.</summary>
    protected void CopyOutline(LevelOutline from)
    {
        // A new field here must be added to this list too, or the copy keeps its own default for
        // it.
        _id = from._id;
        _name = from.Name;
        _map = from._map;
        _startDistance = from._startDistance;
        _levelLength = from._levelLength;
        // Copied unscaled; the Accident constructor replaces it afterwards with the time
        // multiplied by its timer coefficient.
        _timeOnStart = from._timeOnStart;
        _reward = from._reward;
        _overtakeReward = from._overtakeReward;
        // Goes through the property, so it stores the remote price of that moment, not the
        // source's field.
        _coinReward = from.CoinReward;
        _defaultTrafficSettings = from._defaultTrafficSettings;
        // The array is new, so replacing an entry in one level leaves the other's list alone; the
        // entries are taken over without calling their Copy, unlike in Accident.Copy.
        _trafficSettings = [.. from._trafficSettings];
        _specialTraffic = from._specialTraffic;
        _spawnPositionX = from._spawnPositionX;
        _specialCar = from._specialCar;
        _useTrailer = from._useTrailer;
        _obstacle = from._obstacle;
        _decor = from._decor;
        _postEffectPreset = from._postEffectPreset;
    }
}
