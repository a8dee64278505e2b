namespace Torvanne.Scripts.World;

/// <summary>Reports the damage when a prop or a car is hit, and may change its layer or slow the vehicle.</summary>
public class CollisionEvents : Component, IContactListener
{
    private const int FullValue = 100;
    private const float MinImpactSpeed = 2f;
    private const int FilterFrames = 3;

    internal SceneObject? light_source;
    internal ValueType destroy_value_type;

    /// <summary>0 leaves the layer alone.</summary>
    internal int layer_after_collision;

    internal int health;
    internal bool collisionSlowsDown;
    internal float upwards_force = 5000f;
    internal float upwards_force_front_offset = 10f;
    internal float slowdown_mul = 1f;
    internal float max_crushing_speed = 10f;

    private IGameService _gameService = null!;
    private int destroy_value = FullValue;
    private int imp_filtered;
    private int imp_filtered_next;
    private bool filtering_damage;
    private bool value_from_impulse;
    private bool dead;
    private int slowdownEvents;
    private bool _sleep = true;
    private int _layerToSet;
    private Routine? _settleLoop;
    [NotCopied] private Settling? _settling;

    // A car's filter is made while the pool is filled, so that its hits in a race build nothing.
    private Routine? _filterLoop;
    [NotCopied] private DamageFiltering? _filtering;

    private DamageFiltering Filtering => _filtering ??= new DamageFiltering(this);

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>The run assembly's cue; everything is set up at start.</summary>
    public void Construct()
    {
    }

    public virtual void OnContact(Contact contact)
    {
        if (_sleep || dead)
            return;

        if (value_from_impulse)
        {
            var impactSpeed = MathF.Abs(Vector3.Dot(contact.Normal, contact.RelativeVelocity));
            if (impactSpeed < MinImpactSpeed)
                return;
            Damage((int)impactSpeed);
        }
        else
        {
            DamageResult(destroy_value);
            dead = true;
            if (contact.OtherObject.Tag == Tags.Player && ConditionsProgress.IsListening)
                ConditionsProgress.MissionProcessEvent(new CrashPropsObjectEvent());
        }

        _layerToSet = layer_after_collision;
        var byVehicle = contact.OtherObject.Layer == Layers.Vehicle;
        if (collisionSlowsDown && slowdownEvents == 0 && byVehicle && contact.Other.Body is { } body)
            SlowDown(body);
    }

    public virtual void DestroyFX() => light_source?.Destroy();

    // A pooled car makes its settling while the pool is filled, so that its first start in a race builds nothing.
    protected override void OnWake()
    {
        if (Get<CarEnemy>() is null)
            return;

        this.Prepare(ref _settleLoop, _settling ??= new Settling(this));
        this.Prepare(ref _filterLoop, Filtering);
    }

    protected override void OnStart()
    {
        this.Rerun(ref _settleLoop, _settling ??= new Settling(this));
        if (Get<CarEnemy>() is null)
            return;

        value_from_impulse = true;
        health = FullValue;
    }

    protected override void OnFrame()
    {
        if (_layerToSet != 0)
            Owner.Layer = _layerToSet;
        _layerToSet = 0;
    }

    /// <summary>Hits within a few frames of each other count once, with the strongest.</summary>
    private void Damage(int impact)
    {
        // As a routine would, a hit on an object that is off or gone counts for nothing.
        if (IsDestroyed || !Owner.IsActiveInTree)
            return;

        imp_filtered_next = Math.Min(impact * _gameService.ImpulseToValueCollisionEvents, destroy_value);
        if (filtering_damage)
            return;

        filtering_damage = true;
        this.Rerun(ref _filterLoop, Filtering);
    }

    protected virtual void DamageResult(int amount) =>
        _gameService.DamageDealtAdd((int)(amount * GameBoosts.property_damage_mul));

    /// <summary>Lets a freshly placed object settle for two ends of frame before contacts count, or until it is stopped.</summary>
    private sealed class Settling(CollisionEvents events) : RepeatableSteps
    {
        private const int EndsOfFrame = 2;

        private int waited;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (waited++ < EndsOfFrame)
                return true;

            events._sleep = false;
            return false;
        }

        protected override void Rewind() => waited = 0;

        protected override void OnStopped() => events._sleep = false;
    }

    /// <summary>Keeps the strongest hit for a few frames, then deals it; stopped early, it forgets it.</summary>
    private sealed class DamageFiltering(CollisionEvents events) : RepeatableSteps
    {
        private int frames;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            if (frames++ < FilterFrames)
            {
                events.imp_filtered = Math.Max(events.imp_filtered, events.imp_filtered_next);
                return true;
            }

            events.DamageResult(events.imp_filtered);
            events.health -= events.imp_filtered;
            events.dead = events.health <= 0;
            events.EndFiltering();
            return false;
        }

        protected override void Rewind() => frames = 0;

        protected override void OnStopped() => events.EndFiltering();
    }

    private void EndFiltering()
    {
        filtering_damage = false;
        imp_filtered = imp_filtered_next = 0;
    }

    private void SlowDown(Body vehicle)
    {
        slowdownEvents++;
        var ahead = vehicle.Position + Vector3.UnitZ * upwards_force_front_offset;
        vehicle.AddForceAt(Vector3.UnitY * upwards_force, ahead, ForceKind.Impulse);
        var slowed = Maths.Lerp(vehicle.Velocity.Z, max_crushing_speed, Time.Delta * slowdown_mul);
        vehicle.Velocity = vehicle.Velocity with { Z = slowed };
    }
}
