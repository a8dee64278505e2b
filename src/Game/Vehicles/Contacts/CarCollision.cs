namespace Torvanne.Scripts.Vehicles;

/// <summary>Makes a vehicle's contacts seen and heard: sparks and a bang for a hit, a scratch effect while it grinds.</summary>
public sealed class CarCollision : Component, IContactListener, IContactStayListener, IContactEndListener
{
    // Relative speeds, in metres per second.
    private const float ScratchSpeed = 10f;
    private const float LightHitSpeed = 20f;
    private const float MediumHitSpeed = 35f;
    private const float HeavyHitSpeed = 70f;

    private const float UnseenBehindPlayerMetres = 20f;
    private const float BurstSeconds = 2f;
    private const float SparkDarkening = 0.5f;

    private static readonly LayerMask QuietLayers =
        LayerMask.Of(Layers.Road, Layers.NoHeadlights, Layers.Ragdoll, Layers.Barrier);

    internal SceneObject? scratch_loop;

    /// <summary>The bursts for light, medium and heavy hits.</summary>
    internal Template[] pfx_collision = [];

    internal CarSound? carSound;

    private Body rb = null!;
    private List<ParticleEmitter> scratch_loop_components = [];
    private CarControl? _carControl_S;
    private CarEnemy? _carEnemy;
    private bool _isRival;
    private SceneObject? _collisionParticles;
    private BurstPool? _burstPool;
    private bool scratching_state;
    private bool isNPC;

    public bool _collisionDisabled { get; private set; }

    private bool IsFarBehindPlayer =>
        isNPC && _carControl_S!.target_car_player?.Position.Z - Position.Z > UnseenBehindPlayerMetres;

    public void OnContact(Contact contact) => CollisionProcess(contact, monster_grinding: false);

    public void OnContactStay(Contact contact) =>
        ScratchToggle(contact.RelativeVelocity.Length() > ScratchSpeed, contact.Point, contact.Normal);

    public void OnContactEnded(Contact contact) => ScratchToggle(false, Vector3.Zero, Vector3.Zero);

    public void CollisionProcess(Contact contact, bool monster_grinding)
    {
        var speed = contact.RelativeVelocity.Length();
        if (QuietLayers.Contains(contact.OtherObject.Layer) || speed < LightHitSpeed || IsFarBehindPlayer)
            return;

        var hit = Grade(speed);
        var burst = SpawnBurst(pfx_collision[hit.Burst], contact.Point);
        if (ReactTo(contact.OtherObject, hit, monster_grinding) is { } paint)
            burst.Get<ParticleEmitter>()?.StartColor = Color.Lerp(paint, Color.Black, SparkDarkening);

        if (Owner.Tag == Tags.Player && contact.OtherObject.Get<CollisionSound>() is { } obstacle)
            PlayObstacleSound(obstacle, hit);
        if (Owner.Tag == Tags.PoliceTraffic && ConditionsProgress.IsListening)
            ConditionsProgress.MissionProcessEvent(new CrashPoliceCarEvent());
    }

    public void ScratchToggle(bool state, Vector3 pos, Vector3 normal)
    {
        foreach (var emitter in scratch_loop_components)
        {
            if (state)
            {
                emitter.Position = pos;
                emitter.Owner.LookAt(pos + rb.Velocity);
            }

            if (state != scratching_state)
                emitter.IsEmitting = state;
        }

        scratching_state = state;
        if (!_isRival)
            carSound?.ScratchToggle(state);
    }

    public void DisableRivalCollisionSound() => _isRival = true;

    /// <summary>Clears the effects of a car that goes back to the pool.</summary>
    public void DisablePfx()
    {
        foreach (var emitter in scratch_loop_components)
            emitter.IsEmitting = false;

        // A burst built for its hit is the vehicle's own; a lent one may have gone back and flown for another since.
        if (_collisionParticles?.Parent == Owner)
            _collisionParticles.Destroy();
        else if (_collisionParticles is { } lent)
            _burstPool?.TakeBack(lent, Owner);
        _collisionParticles = null;
    }

    public void DIsableCollision() => SwitchColliders(false);

    public void EnableCollision() => SwitchColliders(true);

    protected override void OnWake()
    {
        // A hit can come in the step before the start.
        rb = Require<Body>();
        if (Get<Car>() is { } car)
        {
            scratch_loop = car.PFX.ScratchLoop;
            pfx_collision = car.PFX.PfxCollision;
            carSound = car.Sound;
        }

        // Found while a pooled car is made, rather than at its first start in a race.
        scratch_loop_components = scratch_loop?.GetAllInChildren<ParticleEmitter>() ?? [];
    }

    protected override void OnStart()
    {
        _carEnemy = Get<CarEnemy>();
        _carControl_S = Get<CarControl>();
        isNPC = _carControl_S is { is_npc: true };
        _burstPool = BurstPool.Find();
    }

    private static Hit Grade(float speed) => speed switch
    {
        > HeavyHitSpeed => new Hit(Burst: 2, Level: 1.2f, Pitch: 1f),
        > MediumHitSpeed => new Hit(Burst: 1, Level: 1.1f, Pitch: 0.85f),
        _ => new Hit(Burst: 0, Level: 1f, Pitch: 0.7f),
    };

    private SceneObject SpawnBurst(Template template, Vector3 point)
    {
        // The burst flies on with the vehicle and up, wherever on the road it happens.
        var direction = rb.Velocity + Vector3.UnitY * rb.Velocity.Length();
        var rotation = Rotations.Look(direction);
        if (_burstPool?.Lend(template, point, rotation, Owner, BurstSeconds) is { } kept)
            return _collisionParticles = kept;

        _collisionParticles = template.Create(point, rotation, Owner);
        _collisionParticles.Destroy(BurstSeconds);
        return _collisionParticles;
    }

    /// <summary>Plays the sound of hitting another vehicle, and gives the paint that flies off, if any does.</summary>
    private Color? ReactTo(SceneObject other, Hit hit, bool isGrinding)
    {
        if (_carEnemy is not null)
            return _carEnemy.car_color;

        var traffic = other.Get<CarEnemy>();
        if (traffic is null && other.Get<CarControl>() is null)
            return null;

        if (!_isRival)
            carSound?.HeadOn(hit.Level, hit.Pitch);
        if (traffic is not null && isGrinding)
            Vibration.Failure(false);
        return traffic?.car_color ?? Color.Black;
    }

    private void PlayObstacleSound(CollisionSound obstacle, Hit hit)
    {
        var level = obstacle.Level();
        if (level > 0f)
            carSound?.Collision(obstacle.Clip(), hit.Level * level, hit.Pitch);
    }

    private void SwitchColliders(bool isOn)
    {
        foreach (var capsule in GetAll<CapsuleCollider>())
            capsule.Enabled = isOn;
        Owner.Child("Coll")?.Get<SphereCollider>()?.Enabled = isOn;
        Owner.Child("Coll_car_to_car")?.Get<Collider>()?.Enabled = isOn;
        _collisionDisabled = !isOn;
    }

    private readonly record struct Hit(int Burst, float Level, float Pitch);
}
