/*
 * Keeps a live map of the run. OnStart waits for the cars, then Startup makes one icon for each
 * car but the player's and starts FollowRun, which places the marks and icons every step until the
 * game is over. It then hides the radar and waits for play to resume. Icons call back into
 * UpdatePoliceStars when a police car changes state, so the stars are counted again only on such
 * events.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>A small map from above with the other driven vehicles, and a star for each police car in pursuit.</summary>
public sealed partial class GamePlayRadar : Component
{
    private const float UnitsPerMetre = 1.5f;

    /// <summary>The road is drawn this much too wide, or its lanes could not be told apart.</summary>
    private const float Widening = 5f;

    private const float IconLeadUnits = 25f;

    internal Template _enemyPrefub = null!;
    internal UiRect _radarField = null!;
    internal SceneObject _playerICO = null!;
    internal SceneObject _radar = null!;

    /// <summary>Each has a child "Up" that lights it; their grandparent is the star panel.</summary>
    internal List<SceneObject> _stars = [];

    private readonly List<RadarEnemyICO> _enemyICO = [];
    private ObjectsPool _pool = null!;
    private IGameService _gameService = null!;
    private bool _policeStarsStart;

    private float HalfWidth => _radarField.Width / 2f;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>
    /// Needs _pool, which WaitForCompany sets, and the player's car. A second call would add a
    /// second set of icons and another FollowRun.
    /// </summary>
    public void Startup()
    {
        var player = _pool.CarPlayer!.Require<CarControl>();
        foreach (var car in _pool.AllCars.Where(car => car != player))
        {
            var icon = _enemyPrefub.Create(_radarField.Owner).Require<RadarEnemyICO>();
            icon.Owner.Name = $"{car.Owner.Name}_radarICO";
            icon.StartRadarEnemyICO(car, player, this);
            _enemyICO.Add(icon);
        }

        StartRoutine(FollowRun());
    }

    public void UpdatePoliceStars()
    {
        if (_stars.Count == 0)
            return;

        var hasPolice = _stars[0].Parent!.Parent!.Active = LevelManager.CurrentJob.HasPolice;
        if (!hasPolice)
            return;

        var police = _pool.AllCars.FindAll(car => car.Exists() && car.is_police);
        if (!_policeStarsStart)
            KeepStars(police.Count);

        // Counted from the cars themselves, so a destroyed car drops out even though its icon
        // still holds its last state.
        var pursuers = police.Count(car => !car.AI_Await);
        foreach (var (index, star) in _stars.Index())
            star.RequireChild("Up").Active = index < pursuers;
    }

    protected override void OnStart() => StartRoutine(WaitForCompany());

    private void KeepStars(int count)
    {
        foreach (var star in _stars.Skip(count))
            star.Active = false;

        // Done once, at the first count with a police level. With five stars and two police cars,
        // the last three are hidden and the first two swap, so one pursuer lights the star that
        // was second. With no police car the list ends up empty and later calls return at once.
        _stars = [.. _stars.Take(count).Reverse()];
        _policeStarsStart = true;
    }

    private IEnumerator<Wait> WaitForCompany()
    {
        _pool = SceneTree.Require<ObjectsPool>();
        // A factory that is still null compares as false, so the wait simply goes on.
        yield return Wait.Until(() => _pool.CarFactory?.AllCars.Count > 1);
        Startup();
        DrawBuildsAndRoads();
        _playerICO.SiblingIndex = int.MaxValue;
        UpdatePoliceStars();
    }

    private IEnumerator<Wait> FollowRun()
    {
        while (true)
        {
            _radar.Active = true;
            _enemyICO.ForEach(icon => icon.ReDraw());
            while (!_gameService.IsGameOver)
            {
                PlaceEverything();
                yield return Wait.Step;
            }

            _radar.Active = false;
            yield return Wait.Until(() => !_gameService.IsGameOver);
        }
    }

    private void PlaceEverything()
    {
        ScrollMarks();
        // Without a bike the icon keeps its last place. Two metres to the side make 15 units: 2 *
        // 1.5 * 5.
        if (_pool.CarPlayer.OrNull() is { } bike)
            _playerICO.LocalPosition = _playerICO.LocalPosition with { X = bike.Position.X * UnitsPerMetre * Widening };

        foreach (var icon in _enemyICO)
        {
            if (icon.HasVehicle)
                Place(icon);
            else if (icon.Owner.Active)
                Retire(icon);
        }
    }

    private void Place(RadarEnemyICO icon)
    {
        // A car 2 m right of the centre line and 10 m ahead gives (3, 15), so its icon stands at X
        // 15 and 40 units above the player's.
        var offset = icon.PlayerOffset() * UnitsPerMetre;
        icon.Owner.LocalPosition = new Vector3(offset.X * Widening, offset.Y + _playerICO.LocalPosition.Y + IconLeadUnits, 0f);
    }

    private void Retire(RadarEnemyICO icon)
    {
        // Being inactive keeps PlaceEverything from retiring the icon again on every step.
        icon.Owner.Active = false;
        UpdatePoliceStars();
    }
}
