namespace Torvanne.Scripts.Core;

/// <summary>The physics layers that the game gives a meaning to.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Touches no vehicle, but triggers see it.</summary>
    public const int Intangible = 2;

    public const int Vehicle = 8;
    public const int VehicleToVehicle = 9;

    /// <summary>A monster truck's wheel, which squashes traffic.</summary>
    public const int Grinder = 10;

    public const int Road = 11;
    public const int MovableProp = 12;

    /// <summary>Ground beside the road, which headlights do not light.</summary>
    public const int NoHeadlights = 13;

    public const int Traffic = 14;
    public const int WreckedTraffic = 16;
    public const int Ragdoll = 17;

    /// <summary>An AI vehicle that has dropped behind the player.</summary>
    public const int DistantVehicle = 18;

    public const int PassedObstacle = 19;

    /// <summary>Trigger volumes over which no traffic car may appear.</summary>
    public const int RoadTrigger = 20;

    /// <summary>A prop after its first hit.</summary>
    public const int LooseProp = 21;

    /// <summary>Left alone by the road triggers.</summary>
    public const int Unshifted = 23;

    public const int SeatedRider = 25;

    /// <summary>Walls at the road's edge, which make no sparks.</summary>
    public const int Barrier = 27;

    /// <summary>Marks the parts of a tunnel, which must stay when the road around a gate is cleared.</summary>
    public const int TunnelWall = 28;
}
