using System.Diagnostics.CodeAnalysis;

namespace Torvanne.Old.Vehicles;

/// <summary>Tells whose vehicle has entered a trigger on the road.</summary>
public static class VehicleContacts
{
    /// <summary>The vehicle that the collider's object, or else its parent, is the root of.</summary>
    public static bool TryGetCar(this Collider collider, [NotNullWhen(true)] out Car? car) =>
        (car = collider.Get<Car>() ?? collider.Owner.Parent?.Get<Car>()) is not null;

    /// <summary>The bike's own triggers do not count: they span both lanes and reach far ahead.</summary>
    public static bool IsPlayersBody(this Collider collider, [NotNullWhen(true)] out Car? car) =>
        collider.TryGetCar(out car) && !collider.IsTrigger && car.Get<CarControl>() is { is_player: true };
}
