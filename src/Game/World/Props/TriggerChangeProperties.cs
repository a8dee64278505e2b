/*
 * Switches the player's body to discrete collision detection on entering the zone and to
 * continuous on leaving, whatever mode it had before; other objects are ignored.
 */
namespace Torvanne.Scripts.World;

/// <summary>A zone in which the bike goes without continuous collision detection.</summary>
public sealed class TriggerChangeProperties : Component, ITriggerListener, ITriggerExitListener
{
    public void OnTriggerEntered(Collider other) => SetDetection(other, CollisionDetection.Discrete);

    public void OnTriggerLeft(Collider other) => SetDetection(other, CollisionDetection.Continuous);

    private static void SetDetection(Collider other, CollisionDetection detection)
    {
        if (other.Owner.Tag == Tags.Player)
            other.Body?.Detection = detection;
    }
}
