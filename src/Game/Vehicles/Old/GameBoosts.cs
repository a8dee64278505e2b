namespace Torvanne.Scripts.Vehicles;

/// <summary>Holds the multiplier of the damage dealt to props and traffic.</summary>
public sealed class GameBoosts : Component
{
    public static float property_damage_mul { get; set; } = 1f;
}
