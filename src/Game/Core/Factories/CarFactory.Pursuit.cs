/*
 * Adds the pursuit vehicles to the factory: police cars, which start out waiting and are driven by
 * AI, and the trailers hitched behind cars.
 */
namespace Torvanne.Scripts.Core;

public sealed partial class CarFactory
{
    /// <summary>The car waits by the road until the player passes; <paramref name="id"/> is its place in the wave.</summary>
    public SceneObject CreatePolice(CarProps carData, Vector3 position, Quaternion rotation, int id)
    {
        var car = carData.Template.Create(position, rotation);
        ConstructUpgrades(car).LoadPlayerCarData(carData, 0);
        car.Tag = Tags.Untagged;

        // The template may be one made for a player, so damage, nitro tracking and the player's
        // own parts are taken off. A template without some of them is fine.
        car.Get<Health>()?.Destroy();
        car.Get<DamageReciver>()?.Destroy();
        car.Get<CarParticleController>()?.Destroy();
        car.Get<NitroUseTracker>()?.Destroy();
        RemovePlayerParts(car);

        car.Add(new Police());
        var control = ConstructDrive(car);
        control.StartRoutine(control.AI_carWaitToPlayer());
        control.ActivateAI("police", id, 1f);

        // Listed in both, so police also raise the AllCars count that numbers the next rival.
        AllCars.Add(control);
        Police.Add(control);
        return car;
    }

    /// <summary>Hitches a trailer whose safe holds <paramref name="filling"/> gems.</summary>
    public void CreateTrailer(SceneObject forCar, int filling)
    {
        var template = SceneTree.Require<ObjectsPool>().TrailerPrefab
            ?? throw new InvalidOperationException("The scene hub has no trailer template");
        // Extents are half sizes, so their sum puts the trailer's front at the car's rear: 2 and 3
        // give centres 5 apart.
        var carHalfLength = forCar.Require<RendererProvider>().Component!.Bounds.Extents.Z;
        var trailerHalfLength = template.Prototype.RequireInChildren<MeshView>().Bounds.Extents.Z;

        var trailer = template.Create(forCar.Position - forCar.Forward * (carHalfLength + trailerHalfLength), forCar.Rotation);
        trailer.Require<CarTrailer>().Construct(forCar.Require<Body>());
        trailer.RequireInChildren<Safe>().Construct(forCar.Require<Health>(), filling);
    }
}
