namespace Torvanne.Scripts.Vehicles;

/// <summary>Names of the keys for testing vehicles, which are bound in editor mode only.</summary>
public static class TestKeys
{
    public const string Brake = "Brake";
    public const string Slomo = "Slomo";
    public const string Fastmo = "Fastmo";
    public const string Boost = "Boost";
    public const string Jump = "Jump";
    public const string Damage = "Damage";
    public const string SteerLeft = "A";
    public const string SteerRight = "D";
}
