namespace Torvanne.Old.Vehicles;

/// <summary>Marks the engine of an older car.</summary>
public sealed class Engine : Component;

/// <summary>Marks a trailer's hitch.</summary>
public sealed class TrailerPositionCorrector : Component;

/// <summary>The place for a car's damage smoke; bikes show none.</summary>
public sealed class CarParticleController : Component
{
    public void Construct()
    {
    }

    public void DisplayDamage(float value)
    {
    }
}
