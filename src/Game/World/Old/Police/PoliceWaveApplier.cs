/*
 * Turns the events of PoliceWaves into police cars on the road. Changed leads to ApplyWave, which
 * sets the police level and creates the cars; Relesed leads to DeactivateOldPolice. Construct has
 * to supply the player before either runs, and BuildNewPolice also needs the factory made in
 * OnStart.
 */
namespace Torvanne.Old.World;

/// <summary>Brings each wave's police cars onto the road, and calls them off when the wave releases the player.</summary>
public sealed class PoliceWaveApplier : Component
{
    private const float RemovalSeconds = 5f;

    internal PoliceWaves _policeWaves = null!;
    internal ObjectsPool _pools = null!;

    private PoliceFactory _policeFactory = null!;
    private SceneObject _player = null!;
    private IGameService _gameService = null!;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Construct(SceneObject player) => _player = player;

    public void ApplyWave() => BuildNewPolice(_policeWaves.CurrentWave);

    public void BuildNewPolice(IPoliceWave wave)
    {
        // Comes before the cars, since Police reads the level in its OnStart to choose its
        // version.
        UpdatePoliceLevel(wave);
        _policeFactory.CreatePoliceCars(wave, _player);
    }

    /// <summary>
    /// Each value lands in a different default settings row: 1 in the one from level 0, 100 from 3,
    /// 1001 from 999.
    /// </summary>
    public void UpdatePoliceLevel(IPoliceWave wave) => _gameService.PoliceLevel = wave.Mode switch
    {
        PoliceMode.Easy => 1,
        PoliceMode.Hard => 100,
        PoliceMode.Insane => 1001,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave.Mode, null),
    };

    public void DeactivateOldPolice()
    {
        _player.Require<CarControl>().npc_police_exists = false;

        var factory = _pools.CarFactory;
        foreach (var car in factory.Police)
        {
            car.PoliceLeavePlayer();
            car.Owner.Destroy(RemovalSeconds);
            // The car leaves the lists at once, though its object is destroyed only 5 seconds
            // later.
            factory.AllCars.Remove(car);
        }

        factory.Police.Clear();
    }

    protected override void OnStart()
    {
        _policeFactory = new PoliceFactory(_pools);
        _policeWaves.Changed += ApplyWave;
        _policeWaves.Relesed += DeactivateOldPolice;
    }
}
