namespace Torvanne.Scripts.Core;

/// <summary>Holds all of the game's sound where it is, and lets it go on.</summary>
public interface IVolumeService
{
    void TurnOn();
    void TurnOff();
}
