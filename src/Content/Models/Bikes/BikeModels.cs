namespace Torvanne.Content.Models;

/// <summary>The model of each bike, for the road and the showroom alike.</summary>
public static class BikeModels
{
    public static BikeModel For(MotoTypeId id) => id switch
    {
        MotoTypeId.Cross => CrossBike.Model,
        MotoTypeId.Choper => ChopperBike.Model,
        MotoTypeId.SiFiMoto => SciFiBike.Model,
        _ => SportBike.Model,
    };
}
