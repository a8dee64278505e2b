/*
 * Makes the body kinematic, so that forces no longer move it, and destroys the driving, damage and
 * sound components. Only the body and the car are required; the other parts may be missing.
 */
namespace Torvanne.Old.Economy;

/// <summary>Strips a drivable car down to a still display model.</summary>
public sealed class CarGatageVariantSetter : Component
{
    public void Set()
    {
        Require<Body>().IsKinematic = true;
        Get<CarCollision>()?.Destroy();
        Get<CarControl>()?.Destroy();
        Get<CarComponentsCreator>()?.Destroy();
        Get<CarDamage>()?.Destroy();
        Get<CarSound>()?.Destroy();
        Get<CarSteer>()?.Destroy();
        Get<Dorvexa>()?.Destroy();
        Get<SoundListener>()?.Destroy();

        // The wheels and the exhaust are reached through the car, which therefore stays on the
        // model.
        var car = Require<Car>();
        foreach (var wheel in car.WheelsFront.Concat(car.WheelsRear))
            wheel.Get<WheelDamage>()?.Destroy();

        car.PFX.Exhaust?.Destroy();
    }
}
