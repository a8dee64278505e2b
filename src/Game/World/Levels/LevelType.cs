namespace Torvanne.Scripts.World;

/// <summary>The kinds of level.</summary>
public enum LevelType
{
    /// <summary>A two-sided road with oncoming traffic.</summary>
    Regular = 0,

    /// <summary>Coins in place of cars.</summary>
    Bonus = 1,

    /// <summary>All lanes run the player's way.</summary>
    Highway = 2,

    /// <summary>All lanes run against the player.</summary>
    Opposite = 3,

    /// <summary>Against the clock, through checkpoint gates.</summary>
    Time = 4,
}
