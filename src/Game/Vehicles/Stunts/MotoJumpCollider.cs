namespace Torvanne.Scripts.Vehicles;

/// <summary>The trigger under a flying bike, which bounces it off the traffic that it comes down on.</summary>
public sealed class MotoJumpCollider : Component, ITriggerListener
{
    internal MotoJumpController _jumpController = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (other.GetInParents<CarEnemy>() is not null)
            _jumpController.Jump();
    }
}
