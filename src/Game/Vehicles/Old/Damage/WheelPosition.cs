namespace Torvanne.Old.Vehicles;

/// <summary>The corner of a car that a wheel is on.</summary>
public enum WheelPosition
{
    FrontLeft,
    FrontRight,
    RearLeft,
    RearRight,
}
