namespace Torvanne.Old.World;

/// <summary>The very first level of the older start path: its length in metres, and factors on its traffic.</summary>
public sealed class ZeroLevelParameters : JsonFirebaseParameter
{
    internal float _length = 2300f;
    internal float _leftSpeed = 1f;
    internal float _rightSpeed = 1f;
    internal float _leftDensity = 0.6f;
    internal float _rightDensity = 1.3f;

    public float Length => _length;
    public float LeftSpeed => _leftSpeed;
    public float RightSpeed => _rightSpeed;
    public float LeftDensity => _leftDensity;
    public float RightDensity => _rightDensity;

    public override string ToString() =>
        $"\nLength {Length}\nLeftSpeed {LeftSpeed}\nRightSpeed {RightSpeed}\n" +
        $"LeftDensity {LeftDensity}\nRightDensity {RightDensity}\n";
}
