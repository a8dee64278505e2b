namespace Torvanne.Scripts.World;

/// <summary>
/// Builds one chunk of road ahead, dormant, when the level loads, and launches it the first time the bike comes near;
/// then leaves it standing.
/// </summary>
public sealed class ChunkCreator : Component
{
    private const float BuildAheadMetres = 1500f;
    private const float BuildBehindMetres = 3000f;
    private const float FirstDelaySeconds = 0.1f;
    private const float IntervalSeconds = 1f;

    internal Template _chunk = null!;

    private IGarageService? _garageService;
    private ObjectsPool? _objectsPool;
    private bool _builded;

    // Built behind the loading curtain, so that the road launched in a race allocates nothing.
    private SceneObject? _dormant;

    /// <summary>The chunk built ahead, until it is launched.</summary>
    internal SceneObject? Dormant => _dormant;

    /// <summary>Z of the bike, or of the garage while there is none.</summary>
    private float ViewerZ => (_objectsPool?.CarPlayer.OrNull()?.Position ?? _garageService?.GetGaragePosition())?.Z ?? 0f;

    [Inject]
    public void Constructor(IGarageService garageService) => _garageService = garageService;

    protected override void OnStart()
    {
        _objectsPool = ObjectsPool.Find();
        _dormant = _chunk.CreateDormant(Owner);
        _dormant.Get<ObjectUnderroadDuplicatorInitor>()?.PrepareClones();
        StartRoutine(BuildWhenNeeded());
    }

    // The chunk that was never launched goes with the scene, and with it the meshes of a world that another replaced.
    protected override void OnDestroyed() => _dormant = null;

    private IEnumerator<Wait> BuildWhenNeeded()
    {
        TryBuild();
        yield return Wait.Seconds(FirstDelaySeconds);
        while (!_builded)
        {
            yield return Wait.Seconds(IntervalSeconds);
            TryBuild();
        }
    }

    private void TryBuild()
    {
        var ahead = Position.Z - MathF.Max(LevelManager.CurrentJob.StartDistance, ViewerZ);
        if (ahead is >= BuildAheadMetres or <= -BuildBehindMetres)
            return;

        Log.InfoLater($"Transform position{Position}");
        _builded = true;
        var chunk = _dormant ?? _chunk.CreateDormant(Owner);
        _dormant = null;
        chunk.LaunchDormant(Owner);
        chunk.LocalPosition = Vector3.Zero;
    }
}
