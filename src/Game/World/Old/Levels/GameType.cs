/*
 * Gives each older mode an explicit number, so reordering the names changes no value.
 */
namespace Torvanne.Old.World;

/// <summary>The older modes.</summary>
public enum GameType
{
    ShortRuns = 0,
    Endurance = 1,
    Cyber = 2,
    Race = 3,
    Normal = 4,
    Unknown = 5,
    Tournament = 6,
    RaceKnockout = 7,
    Heist = 8,
    Endless = 9,
}
