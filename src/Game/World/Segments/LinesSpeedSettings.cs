namespace Torvanne.Scripts.World;

/// <summary>The oncoming and the own-direction lane speed of one level.</summary>
public sealed class LinesSpeedSettings
{
    public float Left = 1f;
    public float Right = 1f;
}
