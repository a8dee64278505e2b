/*
 * Swaps an oncoming car's own collider for a ramp while the player's nitro runs, and swaps it back
 * after a short delay. OnStart hides the ramp's mesh and finds both colliders, and OnFrame picks
 * one through SetRamp.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Turns the oncoming car that it sits on into a ramp while the player's nitro runs.</summary>
public sealed class MotoJumpPad : Component
{
    internal float jumpPadDisableDelay = 0.5f;

    private Collider collisionPad = null!;
    private Collider collisionParent = null!;
    private CarEnemy _trafficCar = null!;
    private float jumpPadDisabledTime;

    public bool nitroRunning => _trafficCar.player_car_control_S.OrNull() is { IsNitroRunning: true };

    protected override void OnStart()
    {
        if (Position.X > 0f)
        {
            // Disabled first, so that OnFrame doesn't run with the fields left unset by the early
            // return.
            Enabled = false;
            Owner.Destroy();
            return;
        }

        _trafficCar = GetInParents<CarEnemy>()!;
        collisionPad = Require<Collider>();
        collisionParent = _trafficCar.Require<Collider>();
        Require<MeshView>().Enabled = false;
    }

    protected override void OnFrame()
    {
        if (nitroRunning)
        {
            SetRamp(true);
            // Renewed on each nitro frame, so the delay counts from the last one.
            jumpPadDisabledTime = Time.Now;
        }
        else if (Time.Now > jumpPadDisabledTime + jumpPadDisableDelay)
        {
            SetRamp(false);
        }
    }

    private void SetRamp(bool isRamp)
    {
        // Exactly one of the two is enabled, so the car is either a ramp or an obstacle.
        collisionPad.Enabled = isRamp;
        collisionParent.Enabled = !isRamp;
    }
}
