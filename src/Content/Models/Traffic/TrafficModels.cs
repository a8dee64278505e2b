/*
 * Lists the vehicles of the city and candy traffic with their weights and paints. Each list is
 * built when its property is first read and then kept, so later readers share the same models and
 * materials. A fleet method makes its paint sets first, then passes each Coachwork through ToModel
 * with a name, a share and one of those sets.
 */
namespace Torvanne.Content.Models;

/// <summary>The vehicles that make up the traffic.</summary>
public static class TrafficModels
{
    private const uint White = 0xF2F4F7;
    private const uint Black = 0x23262E;
    private const uint Cream = 0xFFF6E8;

    public static IReadOnlyList<TrafficModel> City => field ??= CityFleet();

    public static IReadOnlyList<TrafficModel> Candy => field ??= CandyFleet();

    /// <summary>
    /// Shares are relative and need not add up to a round figure. Here they total 20.8, so the bus
    /// with 1 is about 5% of the traffic; a new row thins out all the others.
    /// </summary>
    private static TrafficModel[] CityFleet()
    {
        // Nothing dark: a car has to stand out from the road at night.
        var bright = Paints(
            (0xD7263D, White), (0x1B6CF2, White), (White, Black), (0xFF8A1E, Black), (0x19B38A, White), (0x9A5CF0, White));
        var sober = Paints(
            (0xB4BECC, Black), (White, 0x1B6CF2), (0x2F7FD8, White), (0xC42A3A, White), (0x4FA35A, White), (0xE0B878, Black));
        // The materials are copied before the gloss is set, because the hatchback, pickup and van
        // use the bright ones too and would otherwise turn glossier as well.
        Material[] metallic = [.. bright.Select(paint => paint.Copy().SetFloat(MaterialKeys.Gloss, 1.25f))];
        return
        [
            CityCars.Saloon.ToModel("Saloon", 4f, sober),
            CityCars.Hatchback.ToModel("Hatchback", 4f, bright),
            CityCars.Coupe.ToModel("Coupe", 2f, metallic),
            CityCars.Suv.ToModel("SUV", 3f, sober),
            CityCars.Pickup.ToModel("Pickup", 2f, bright),
            CityCars.Taxi.ToModel("Taxi", 2f, Paints((0xFFC416, Black))),
            WorkVehicles.Van.ToModel("Van", 2f, [.. Paints((White, 0xFF8A1E)), .. bright]),
            WorkVehicles.Ambulance.ToModel("Ambulance2", 0.8f, Paints((White, White))),
            WorkVehicles.Bus.ToModel("Bus", 1f, Paints((0xE0342C, White), (0x1FA8D8, White))),
        ];
    }

    private static TrafficModel[] CandyFleet()
    {
        var flavours = Paints(
            (0xFF6FAE, Cream), (0x4FC8FF, Cream), (0xFFD93D, Cream), (0x5FE0A0, Cream), (0xB48AFF, Cream), (0xFF9550, Cream));
        return
        [
            ToyCars.WindUp.ToModel("WindUp", 4f, flavours),
            ToyCars.CupcakeCar.ToModel("Cupcake", 3f, flavours),
            ToyCars.DoughnutPickup.ToModel("Doughnut", 3f, flavours),
            ToyCars.RollTanker.ToModel("SwissRoll", 2f, flavours),
            ToyCars.IceCreamVan.ToModel("IceCream", 2f, flavours),
            ToyCars.Ambulance.ToModel("Ambulance2", 0.8f, Paints((Cream, 0xFF5C7A))),
            ToyCars.Bus.ToModel("Bus", 1f, flavours),
        ];
    }

    private static Material[] Paints(params (uint Body, uint Trim)[] pairs) =>
        Array.ConvertAll(pairs, pair => SharedMaterials.Painted(Color.Hex(pair.Body), Color.Hex(pair.Trim)));
}
