/*
 * Keeps the traffic units and moves them between an active and an inactive list. GetOrCreate takes
 * an inactive unit of the wanted kind, or makes one, and lists it as active; Place then positions
 * it and switches it on. Switching a unit off raises Disabled, which calls Free to put it back.
 * ChooseTrafficMix must come before Prespawn, which draws its cars from the chosen mix.
 */
namespace Torvanne.Scripts.World;

// The pool: units are switched off and reused, never destroyed while the run lasts.
public partial class CarEnemySpawner
{
    private static readonly string[] BigVehicleNames = ["Bus", "Ambulance2"];

    internal int _prespawnCount = 40;

    /// <summary>
    /// A unit in use is in exactly one of these two lists, and _activeEnemies repeats the cars of
    /// the active one, so a change to one list must be matched in the others.
    /// </summary>
    private readonly List<TrafficUnit> _activeUnits = [];
    private readonly List<TrafficUnit> _inactiveUnits = [];
    private readonly List<CarEnemy> _activeEnemies = [];
    private SceneObject? _population;
    private TrafficAsset _trafficAsset = null!;
    /// <summary>
    /// Holds a draw made by ViewNextPrototype until GetPrototype uses it, so that the car measured
    /// is the car created.
    /// </summary>
    private Template? _nextPrototype;
    private Vector3 _carScale = Vector3.One;
    private bool _flipVisual;

    public Template CoinPrototype { get; set; } = null!;
    public bool IsPoolEmpty => _inactiveUnits.Count == 0;
    public IReadOnlyList<TrafficUnit> ActiveUnits => _activeUnits;

    /// <summary>The active units that are cars.</summary>
    public IReadOnlyList<CarEnemy> ActiveEnemies => _activeEnemies;

    public Vector3 DefaultScale() => _carScale;

    /// <summary>
    /// The scale is applied again at each placement, but the flip only when a unit is made, so
    /// units already flipped stay flipped.
    /// </summary>
    public void NormalHand()
    {
        _flipVisual = false;
        _carScale = Vector3.One;
    }

    /// <summary>Mirrors the looks of every unit made from now on.</summary>
    public void FlipHand() => _flipVisual = true;

    /// <summary>Puts a unit of the kind the segment asks for, car or coin, on the road.</summary>
    public virtual TrafficUnit Spawn(Vector3 positon, Quaternion rotation) =>
        Place(GetOrCreate(_isGenerateCoin), positon, rotation);

    /// <summary>Takes back a unit that was switched off.</summary>
    public void Free(TrafficUnit trafficUnit)
    {
        // Throws for a unit that is not active, such as one freed twice, rather than listing it as
        // inactive a second time.
        if (!_activeUnits.Remove(trafficUnit))
            throw new InvalidOperationException();

        if (trafficUnit is CarEnemy car)
            _activeEnemies.Remove(car);
        _inactiveUnits.Add(trafficUnit);
        // The unit's next use must not carry on along this path.
        trafficUnit.Get<PathFollower>()?.Destroy();
    }

    private void ChooseTrafficMix()
    {
        var mix = LevelManager.CurrentJob.SpecialTraffic
            ?? (_gameService.PoliceChaseEnabled ? _policeTrafficAsset : _normalTrafficAsset);
        // Removal edits the asset's sorted list; the copy has its own, so the shared mix keeps its
        // big vehicles.
        _trafficAsset = _objectsPool.IsMonsterTruck ? mix.Copy() : mix;
        // Has to precede the removal, because Init rebuilds the sorted list from all the cars.
        _trafficAsset.Init();
        if (_objectsPool.IsMonsterTruck)
            RemoveBigFromMix();
    }

    private void Prespawn()
    {
        // Room for the whole pool, so that the lists do not grow at a new peak of traffic in the race.
        _activeUnits.EnsureCapacity(_prespawnCount);
        _activeEnemies.EnsureCapacity(_prespawnCount);
        _inactiveUnits.EnsureCapacity(_prespawnCount);

        Mesh? largest = null;
        for (var i = 0; i < _prespawnCount; i++)
        {
            var unit = CreateTrafficUnit(_isGenerateCoin, active: false);
            _inactiveUnits.Add(unit);
            unit.MakePrespawn();
            // The fallback of -1 lets the first model found win, even one with no vertices; on a
            // tie the earlier model stays.
            if (unit.Get<Dorvexa>()?.Model is { } model && model.Vertices.Count > (largest?.Vertices.Count ?? -1))
                largest = model;
        }

        // The cars of the race dent from this stock, rather than building their models in the race.
        if (largest is not null)
            DentStock.Fill(largest);
    }

    private TrafficUnit Place(TrafficUnit unit, Vector3 position, Quaternion rotation)
    {
        // A pooled unit is moved before it is switched on, because components such as
        // TrafficQuality measure its position as soon as they are enabled.
        unit.Position = position;
        unit.Rotation = rotation;
        unit.Owner.LocalScale = _carScale;
        unit.Owner.Active = true;
        return unit;
    }

    private TrafficUnit GetOrCreate(bool coin)
    {
        var unit = FirstInactive(coin) ?? CreateTrafficUnit(coin, active: true);
        // Does nothing for a unit just created, which was never in the inactive list.
        _inactiveUnits.Remove(unit);
        _activeUnits.Add(unit);
        if (unit is CarEnemy car)
            _activeEnemies.Add(car);
        return unit;
    }

    private TrafficUnit? FirstInactive(bool coin)
    {
        foreach (var unit in _inactiveUnits)
        {
            // Reads as (unit is CarEnemy) != coin: a car matches when coin is false, anything else
            // when it is true.
            if (unit is CarEnemy != coin)
                return unit;
        }

        return null;
    }

    /// <summary>The object that the next placement will use, to measure it beforehand.</summary>
    private SceneObject ViewNextPrototype(Vector3 position)
    {
        if (_isGenerateObstacle && LevelManager.CurrentJob.Obstacle is { } pack)
            return pack.ForPosition(position).Prototype;
        // The same search as in GetOrCreate, so it finds the very unit that the next placement
        // will take.
        if (FirstInactive(_isGenerateCoin) is { } pooled)
            return pooled.Owner;
        return (_isGenerateCoin ? CoinPrototype : _nextPrototype ??= _trafficAsset.GetRandomCar()).Prototype;
    }

    private Template GetPrototype(bool coin)
    {
        if (coin)
            return CoinPrototype;

        var prototype = _nextPrototype ?? _trafficAsset.GetRandomCar();
        _nextPrototype = null;
        return prototype;
    }

    private TrafficUnit CreateTrafficUnit(bool coin, bool active)
    {
        var prototype = GetPrototype(coin);
        var created = _gameFactory.CreateTraffic(prototype, _population!);
        created.LocalScale = _carScale;
        created.Active = active;
        // IsBig recognises big vehicles by this name, so it has to stay the template's.
        created.Name = prototype.Name;
        created.Get<CollisionEvents>()?.Construct();
        if (_flipVisual)
            created.Get<CarVisualFlipper>()?.Flip();

        var unit = created.Require<TrafficUnit>();
        // Subscribed only after Active is set: a prespawned unit is switched off while in neither
        // list, and Free would throw for it.
        unit.Disabled += Free;
        return unit;
    }

    private void RemoveBigFromMix() => Array.ForEach(BigVehicleNames, _trafficAsset.Remove);

    private void RemoveBigTrafficUnits()
    {
        RemoveBigFromMix();
        // The remembered draw may itself be a big vehicle.
        _nextPrototype = null;
        Discard(_inactiveUnits, IsBig);
        Log.Info($"Remove big {_inactiveUnits.Count}");
        Discard(_activeUnits, IsBig);
        _activeEnemies.RemoveAll(IsBig);

        // Matches part of the name, case included: "CityBus" is big, "Ambulance1" is not.
        static bool IsBig(TrafficUnit unit) => BigVehicleNames.Any(unit.Owner.Name.Contains);
    }

    private void DestroyUnits()
    {
        Discard(_activeUnits, _ => true);
        Discard(_inactiveUnits, _ => true);
        // Discard touches only the list it is given, so the list of cars is emptied separately.
        _activeEnemies.Clear();
    }

    private void Discard(List<TrafficUnit> units, Predicate<TrafficUnit> doomed)
    {
        foreach (var unit in units.FindAll(doomed))
        {
            // Unsubscribed first, so that destroying the unit cannot send it through Free and back
            // into the pool.
            unit.Disabled -= Free;
            unit.Owner.Destroy();
        }

        units.RemoveAll(doomed);
    }
}
