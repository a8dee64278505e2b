namespace Torvanne.Scripts.Vehicles;

/// <summary>Decides when a bike fires its nitro.</summary>
public abstract class NitroInitor : Component
{
    public abstract void TryInitNitro();
}
