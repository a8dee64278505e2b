namespace Torvanne.Scripts.Vehicles;

/// <summary>Turns a driven vehicle's contacts into damage, a shove to its steering and, for hard hits, slow motion.</summary>
public sealed class DamageReciver : Component, IContactListener
{
    /// <summary>An AI vehicle further behind the player than this takes no harm.</summary>
    private const float OutOfSightMetres = 20f;

    // Under nitro a bike that is not in its own lane goes through traffic unharmed, and is not thrown aside.
    private const float NitroPassMaxX = 0.7f;
    private const float NitroPassSideSpeedShare = 0.033f;

    internal float trafficDamageMultiplier = 1f;
    internal bool slomoOnCollisions = true;
    internal bool is_monster_truck;
    internal bool invulnerable;

    private Health _health = null!;
    private CarControl? _control;
    private CarSteer? _steer;
    private Body _rb = null!;
    private CameraScript? _camera;
    private IGameService _gameService = null!;

    /// <summary>The most hit points that vehicles can take in one hit, and in one burst of hits.</summary>
    private float _maxDamageImpulse;

    private float _lastDamageTime;
    private float _lastDamageAmount;

    /// <summary>Carries the speed along the contact's normal, before any rule is applied.</summary>
    public event Action<float>? Damaged;

    private static float DamageSensitivity => FirebaseParameters.DamageSensitivity;

    private static float OpponentDamageMax => FirebaseParameters.OpponentDamageMax;

    private static float DamageLimitPerEvent => FirebaseParameters.DamageLimitPerEvent;

    private static float DamageLimitPercentPerEvent => FirebaseParameters.DamageLimitPercentPerEvent;

    private static float DamageEventDuration => FirebaseParameters.DamageEventDuration;

    private bool nitroRunning => _control is { IsNitroRunning: true };

    private bool IsInBurst => Time.Now - _lastDamageTime < DamageEventDuration;

    private bool PassesUnderNitro => _control is { is_motorcycle: true } && nitroRunning && Position.X < NitroPassMaxX;

    private float PoliceDamageMax =>
        FirebaseParameters.PoliceSettingsList.GetPoliceSettings(_gameService.PoliceLevel).PoliceDamageImpulseMax;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Construct(CameraScript? camera) => _camera = camera;

    public void OnContact(Contact contact)
    {
        var other = contact.OtherObject;
        if (invulnerable || IsHarmless(other.Layer))
            return;

        if (_control is null)
            Log.Warning("control is absent");
        else if (_control.is_npc && _control.TargetCarPlayerPosition.Z - Position.Z > OutOfSightMetres)
            return;

        if (LevelManager.IsHeist)
            HeistManager.Analytic.LastDamageObject = other;

        var impulse = contact.Impulse.Length();
        if (other.Layer is Layers.Vehicle or Layers.DistantVehicle)
            _steer?.DestabilizeFromDamage(contact.Point, impulse);

        Process(MathF.Abs(Vector3.Dot(contact.Normal, contact.RelativeVelocity)), other.Layer);
        if (!is_monster_truck)
            Effect(impulse, other.Layer, other);
    }

    public void Process(float damageImpulse, int collideLayer)
    {
        Damaged?.Invoke(damageImpulse);
        if (BoosterManager.ShieldBooster())
            return;

        var damage = is_monster_truck && collideLayer != Layers.Vehicle ? 0f : FirebaseParameters.HealthCoeff * damageImpulse;
        if (collideLayer is Layers.Vehicle or Layers.VehicleToVehicle or Layers.Traffic or Layers.DistantVehicle)
            damage = LimitVehicleDamage(damage, collideLayer);

        if (damage < DamageSensitivity)
            return;

        // The hit that opens a burst does not count toward its limit.
        if (IsInBurst)
            _lastDamageAmount += damage;
        else
            (_lastDamageTime, _lastDamageAmount) = (Time.Now, 0f);

        if (!_gameService.IsGameOver)
            _health.ApplyDamage(damage);
    }

    public void Effect(float actualImpulse, int collideLayer, SceneObject collideObject)
    {
        // The camera belongs to the player: the rival's crashes leave it alone.
        if (slomoOnCollisions && collideLayer == Layers.Traffic && _control is { is_player: true })
            HardHit.Show(this, _control, _camera, actualImpulse, collideObject);
    }

    protected override void OnStart()
    {
        _health = Require<Health>();
        _rb = Require<Body>();
        _control = Get<CarControl>();
        _steer = Get<CarSteer>();
        _maxDamageImpulse = MathF.Min(DamageLimitPerEvent, DamageLimitPercentPerEvent * _health.Max);
    }

    private static bool IsHarmless(int layer) =>
        layer is Layers.Road or Layers.MovableProp or Layers.WreckedTraffic or Layers.PassedObstacle or Layers.LooseProp;

    private float LimitVehicleDamage(float damage, int layer)
    {
        if (layer is Layers.Vehicle or Layers.VehicleToVehicle)
        {
            if (_gameService.PoliceChaseEnabled)
                damage = MathF.Min(damage, PoliceDamageMax);

            if (LevelManager.IsRace)
                damage = MathF.Min(damage, OpponentDamageMax);
        }
        else if (layer == Layers.Traffic)
        {
            if (PassesUnderNitro)
            {
                _rb.Velocity = _rb.Velocity with { X = _rb.Velocity.X * NitroPassSideSpeedShare };
                return 0f;
            }

            damage *= trafficDamageMultiplier;
        }

        var allowance = IsInBurst ? MathF.Max(0f, _maxDamageImpulse - _lastDamageAmount) : _maxDamageImpulse;
        return MathF.Min(damage, allowance);
    }
}
