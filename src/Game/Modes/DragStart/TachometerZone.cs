namespace Torvanne.Scripts.Modes;

/// <summary>A stretch of the rev range, in shares from 0 to 1.</summary>
public sealed class TachometerZone
{
    public float StartPosition;
    public float EndPosition;

    public float Range => MathF.Abs(EndPosition - StartPosition);

    public bool InRange(float position) => position >= StartPosition && position <= EndPosition;
}
