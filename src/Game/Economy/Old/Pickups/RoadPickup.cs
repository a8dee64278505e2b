/*
 * Turns the first touch by the player's body into a collection: the subclass's OnCollect runs, the
 * effect plays, and WaitAndDisable switches the object off after it. A pickup that was passed is
 * switched off by LeaveIfPassed. Enabling starts a new life, so overrides of OnEnabled must call
 * the base.
 */
namespace Torvanne.Old.Economy;

/// <summary>A pooled object on the road that the player's vehicle can take once in each of its lives.</summary>
public abstract class RoadPickup : TrafficUnit, ITriggerListener
{
    internal float _height = 0.1f;
    internal ParticleEmitter _effect = null!;
    internal VisibleInCamera? _visibleInCamera;
    internal Bounds DiamondBounds = new(Vector3.Zero, Vector3.One);

    private bool _activated;
    private OnGroundSetter _onGroundSetter = null!;
    private Routine? _waitAndDisable;

    public override Bounds GetBounds() => DiamondBounds;

    public void OnTriggerEntered(Collider other)
    {
        if (_activated || !other.IsPlayersBody(out var car))
            return;

        // Set before anything is given, so that further contacts in the same life are ignored.
        _activated = true;
        OnCollect(car);
        _effect.Play();
        _waitAndDisable = StartRoutine(WaitAndDisable());
        UISound.Instance?.GetCoin(1f);
    }

    /// <summary>Hides the pickup and gives what it holds.</summary>
    protected abstract void OnCollect(Car car);

    protected override void OnWake()
    {
        _onGroundSetter = Owner.Add(new OnGroundSetter());
        _visibleInCamera?.BecameInvisible += LeaveIfPassed;
    }

    protected override void OnEnabled()
    {
        _activated = false;
        PlaceOnGround();
    }

    protected override void OnDestroyed() => _visibleInCamera?.BecameInvisible -= LeaveIfPassed;

    protected void PlaceOnGround()
    {
        _onGroundSetter.ResetOnGroundSetter();
        _onGroundSetter.SetOnGround(_height);
        _effect.Stop();
        _effect.Clear();
    }

    private void LeaveIfPassed()
    {
        // Going out of view is not enough, since a pickup still ahead may yet be reached: with the
        // player at Z 100, one at 99 leaves and one at 100 stays.
        if (Position.Z >= CarControl.PlayerPosition.Z)
            return;

        _waitAndDisable?.Stop();
        Owner.Active = false;
    }

    private IEnumerator<Wait> WaitAndDisable()
    {
        // Particles can outlive the emission, so both must be over.
        while (_effect.IsPlaying || _effect.ParticleCount > 0)
            yield return Wait.Frame;

        Owner.Active = false;
    }
}
