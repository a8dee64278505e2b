/*
 * Turns hits and distance into the end of a car's life. OnContact wrecks the car through the
 * pooled Wrecking steps, and on the player's first touch counts the collision and starts HornCut.
 * Wreck leaves the swerve to SteerAway, then sets the flags that the driving and reaction code
 * reads. DeathTest ends the drive of cars that left their side or fell behind, and switches off
 * those far behind or below the road.
 */
namespace Torvanne.Scripts.World;

// Being hit.
public partial class CarEnemy : IContactListener
{
    private const float KillImpulse = 250f;
    private const float SquashWidening = 1.0125f;
    private const float SquashFlattening = 0.9825f;
    private const float MaxSquashedWidth = 1.15f;
    private const float MinSquashedHeight = 0.75f;
    private const float HornCutSeconds = 0.2f;
    private const float NewbornSeconds = 2f;
    private const float OutOfSightMetres = 500f;
    private const float FallenOffMetres = -20f;

    private static readonly (float Min, float Max) WreckSwerve = (0.33f, 1f);
    /// <summary>
    /// Lies below FallenOffMetres (-50 against -20), so the next DeathTest switches off a wreck
    /// that was put here.
    /// </summary>
    private static readonly Vector3 HidingPlace = new(0f, -50f, 0f);

    internal float death_distance_behind_player = 100f;

    // Made while the pool is filled: a car's wreck and its cut horn in a race then build nothing.
    [NotCopied] private RoutinePool<Wrecking>? _wreckings;
    [NotCopied] private RoutinePool<HornCut>? _hornCuts;

    private RoutinePool<Wrecking> Wreckings => _wreckings ??= new RoutinePool<Wrecking>(this, () => new Wrecking(this));

    private RoutinePool<HornCut> HornCuts => _hornCuts ??= new RoutinePool<HornCut>(this, () => new HornCut(this));

    public bool TouchedPlayer { get; set; }

    public virtual void OnContact(Contact contact)
    {
        var byGrinder = IsCollidedWithMonsterGrinder(contact);
        if (byGrinder)
            Squash();
        // The grinder skips both the impulse limit and the killed check. For other objects an
        // impulse of exactly 250 is not enough.
        if (byGrinder || (!killed && contact.Impulse.Length() > KillImpulse))
            KillTrafficCar();

        if (!TouchedPlayer && contact.OtherObject.Tag == Tags.Player)
        {
            _gameService.CollisionAdd();
            TouchedPlayer = true;
            HornCuts.Take();
            HornCuts.Start();
        }
    }

    protected virtual void DeathTest()
    {
        // With a hand multiplier of 1 a forward car belongs at positive x, so drifting to x = -0.5
        // ends its drive. Clearing alive stops LaneAlign from pulling it back.
        if (alive && (IsNotInSafeLine(Position.X) || IsDistToCarMore(death_distance_behind_player)))
        {
            ToggleCollision(true);
            TogglePhysics(true);
            _scorable = alive = _isSteerAway = false;
        }

        if (IsDistToCarMore(OutOfSightMetres) || Position.Y < FallenOffMetres)
            Owner.Active = false;
    }

    private static bool IsCollidedWithMonsterGrinder(Contact contact) => contact.OtherObject.Layer == Layers.Grinder;

    private void TryRemovePathFollower() => Get<PathFollower>()?.Destroy();

    private void Squash()
    {
        // From a scale of 1, the width meets its cap of 1.15 on the 12th contact and the height
        // its floor of 0.75 on the 17th.
        var scale = Owner.LocalScale;
        scale.X = MathF.Min(MaxSquashedWidth, scale.X * SquashWidening);
        scale.Y = MathF.Max(MinSquashedHeight, scale.Y * SquashFlattening);
        Owner.LocalScale = scale;
        ToggleWheels(false);
    }

    /// <summary>Wrecks the car on its kept steps.</summary>
    private void KillTrafficCar()
    {
        Wreckings.Take();
        Wreckings.Start();
    }

    /// <summary>Stops a reserve of the wreck's and the horn's steps being built in a race.</summary>
    private void ReserveCrashSteps()
    {
        Wreckings.Reserve(1);
        HornCuts.Reserve(1);
    }

    /// <summary>Wrecks the car at once; a step later it joins the wrecks' layer.</summary>
    private sealed class Wrecking(CarEnemy car) : RepeatableSteps
    {
        private bool wrecked;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Step;
            if (wrecked)
            {
                // Must follow Wreck, whose ToggleCollision(true) may put the default layer back.
                // As collision_state then stays true, repeated calls with true return early and
                // leave this layer alone.
                car.Owner.Layer = Layers.WreckedTraffic;
                return false;
            }

            wrecked = true;
            car.Wreck();
            return true;
        }

        /// <summary>
        /// The steps are pooled: without this a second run would skip Wreck and only change the
        /// layer.
        /// </summary>
        protected override void Rewind() => wrecked = false;
    }

    /// <summary>Silences the horn a moment after the bike touched the car.</summary>
    private sealed class HornCut(CarEnemy car) : RepeatableSteps
    {
        private bool waited;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(HornCutSeconds);
            if (waited)
            {
                car.sourceCarHorn?.Stop();
                return false;
            }

            waited = true;
            return true;
        }

        protected override void Rewind() => waited = false;
    }

    private void Wreck()
    {
        TryRemovePathFollower();

        // A wreck that nobody saw happen would only block the road.
        if (Time.Now - levelStartTime < NewbornSeconds || dist_to_player > OutOfSightMetres)
            Position = HidingPlace;

        ToggleCollision(true);
        SteerAway(Draw(WreckSwerve));
        // Has to come after SteerAway, which sets _isSteerAway. With alive cleared too,
        // BecomeSolidNearBikes now ignores the car.
        _isSteerAway = _scorable = false;
        killed = true;
        CarKilled?.Invoke();
        player_car_control_S.OnKillEnemyCar();
    }
}
