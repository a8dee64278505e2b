namespace Torvanne.Scripts.Core;

/// <summary>Three strengths of vibration, behind the player's switch.</summary>
public interface IVibrationService
{
    void Light();
    void Heavy();
    void Medium();
    void TurnOn();
    void TurnOff();
}
