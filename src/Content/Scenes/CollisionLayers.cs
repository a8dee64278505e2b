using static Torvanne.Scripts.Core.Layers;

namespace Torvanne.Content.Scenes;

/// <summary>Which of the game's layers pass through each other; all the rest collide.</summary>
public static class CollisionLayers
{
    public static void Apply()
    {
        var table = PhysicsWorld.Layers;
        table.Restrict(SeatedRider);
        table.Restrict(Intangible, Road, NoHeadlights);
        table.Restrict(PassedObstacle, Road, NoHeadlights);
        table.Restrict(VehicleToVehicle, VehicleToVehicle);

        // A rival that has dropped behind must not wreck itself, or the traffic, out of sight.
        table.Restrict(DistantVehicle, Road, NoHeadlights, Barrier);
        table.Restrict(Ragdoll, Default, Road, NoHeadlights, Barrier, Traffic, WreckedTraffic);
        table.Ignore(LooseProp, Vehicle, Traffic);
    }
}
