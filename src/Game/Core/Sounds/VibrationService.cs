/*
 * Lets an impact through only while its flag is set. The flag starts false, so nothing vibrates
 * until TurnOn, and impacts asked for while it is off are dropped.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Passes impacts on to <see cref="Vibration"/> while it is turned on.</summary>
public sealed class VibrationService : IVibrationService
{
    private bool _isVibration;

    public void Light()
    {
        if (_isVibration)
            Vibration.LightImpact();
    }

    public void Heavy()
    {
        if (_isVibration)
            Vibration.HeavyImpact();
    }

    public void Medium()
    {
        if (_isVibration)
            Vibration.MediumImpact();
    }

    public void TurnOn() => _isVibration = true;

    public void TurnOff() => _isVibration = false;
}
