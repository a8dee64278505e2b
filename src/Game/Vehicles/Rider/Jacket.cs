/*
 * Listens for the rider being seated, takes over the bike she is given, and then drives the cloth
 * from that bike's speed in every physics step. The bike's death switches the cloth off until the
 * next seating. Seating without a bike, as in the garage, leaves the cloth off and the step idle.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Blows wind into the rider's jacket for as long as her bike lives.</summary>
public sealed class Jacket : Component
{
    private const float FullWindSpeed = 80f;

    // Metres per second squared at full wind.
    private const float WindAcceleration = -100f;
    private const float FlutterAcceleration = 150f;

    internal Cloth _clothJacket = null!;
    internal PersonageControl _personage = null!;
    internal Vector3 _externalAccelerationVector;
    internal Vector3 _randomAccelerationVector;

    private CarControl? _carControl;
    private bool _isDiyed;

    public void InitJacket(CarControl? carControl)
    {
        // Must run before the field is overwritten, or the old bike would keep calling this jacket
        // when it dies.
        LeaveBike();
        _carControl = carControl;
        carControl?.Require<MotoDeath>().Died += OnDie;
        _isDiyed = false;
        _clothJacket.Enabled = carControl is not null;
    }

    public void DisableJacket()
    {
        _isDiyed = true;
        _clothJacket.Enabled = false;
    }

    public void OnDie() => DisableJacket();

    protected override void OnEnabled() => _personage.PersonageSpawned += InitJacket;

    protected override void OnDisabled()
    {
        _personage.PersonageSpawned -= InitJacket;
        LeaveBike();
    }

    protected override void OnStep()
    {
        if (_carControl is null)
            return;

        _clothJacket.Enabled = !_isDiyed;
        if (_isDiyed)
            return;

        // At speed 40 the wind is 0.5, so the two vectors are multiplied by -50 and 75.
        var wind = Maths.InverseLerp(0f, FullWindSpeed, _carControl.speed);
        _clothJacket.ExternalAcceleration = _externalAccelerationVector * (WindAcceleration * wind);
        _clothJacket.RandomAcceleration = _randomAccelerationVector * (FlutterAcceleration * wind);
    }

    private void LeaveBike() => _carControl?.Get<MotoDeath>()?.Died -= OnDie;
}
