namespace Torvanne.Scripts.World;

/// <summary>How the two lanes are used.</summary>
public enum TrafficMode
{
    Normal,
    Highway,
    WrongWay,
    None,
}

/// <summary>The side the driver sits on; traffic keeps to the other one.</summary>
public enum Traffic
{
    LeftHand,
    RightHand,
}

/// <summary>The lane of a new car: the bike's own, or the overtaking one.</summary>
public enum Line
{
    Right,
    Left,
}

/// <summary>Whether a car travels with the bike or towards it.</summary>
public enum Direction
{
    Forward,
    Backward,
}
