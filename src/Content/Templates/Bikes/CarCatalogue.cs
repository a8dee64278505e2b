/*
 * Registers a vehicle list under the storage path and reads the player's entry back from it. The
 * list pairs each vehicle's figures with the template that builds it, so Register must run before
 * PlayerBike is read.
 */
namespace Torvanne.Content.Templates;

/// <summary>The older catalogue of vehicle models, whose first entry every run hands to the player's bike.</summary>
public static class CarCatalogue
{
    public static CarProps PlayerBike => Assets.Load<CarStorage>(CarStorage.Path).Cars[0];

    /// <summary>
    /// The bike must stay first, because PlayerBike takes entry 0; the police cars are hidden from
    /// the game.
    /// </summary>
    public static void Register() => Assets.Register(CarStorage.Path, () => new CarStorage
    {
        _carProps =
        [
            Bike(),
            PoliceCar(PoliceCarIndex.Interceptor, PoliceTemplates.Interceptor),
            PoliceCar(PoliceCarIndex.Patrol, PoliceTemplates.Patrol),
        ],
    });

    private static CarProps PoliceCar(int id, Template template) =>
        new() { _name = template.Name, carID = id, HideInGame = true, Template = template };

    private static CarProps Bike() => new()
    {
        _name = "Sport",
        isActive = true,
        base_speed = 8,
        base_handling = 8,
        base_armor = 8,
        speed_canUP = 20,
        handling_canUP = 20,
        armor_canUP = 20,
        Template = BikeTemplates.For(MotoTypeId.SportMoto),
    };
}
