namespace Torvanne.Content.Scenes;

/// <summary>Which of the game's layers pass through each other; all the rest collide.</summary>
public static class CollisionLayers
{
    public static void Apply()
    {
        var table = PhysicsWorld.Layers;
        table.Restrict(Layers.SeatedRider);
        table.Restrict(Layers.Intangible, Layers.Road, Layers.NoHeadlights);
        table.Restrict(Layers.PassedObstacle, Layers.Road, Layers.NoHeadlights);
        table.Restrict(Layers.VehicleToVehicle, Layers.VehicleToVehicle);

        // A rival that has dropped behind must not wreck itself, or the traffic, out of sight.
        table.Restrict(Layers.DistantVehicle, Layers.Road, Layers.NoHeadlights, Layers.Barrier);
        table.Restrict(
            Layers.Ragdoll,
            Layers.Default, Layers.Road, Layers.NoHeadlights, Layers.Barrier, Layers.Traffic, Layers.WreckedTraffic);
        table.Ignore(Layers.LooseProp, Layers.Vehicle, Layers.Traffic);
    }
}
