namespace Torvanne.Scripts.Core;

/// <summary>Works the mixer's master pause.</summary>
public sealed class VolumeService : IVolumeService
{
    public void TurnOn() => Mixer.Paused = false;

    public void TurnOff() => Mixer.Paused = true;
}
