namespace Torvanne.Scripts.World;

/// <summary>Holds an opacity that a clip animates and blinking parts read.</summary>
public sealed class TransparencyProvider : Component
{
    public float Alpha { get; set; }
}
