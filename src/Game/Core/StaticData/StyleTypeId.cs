namespace Torvanne.Scripts.Core;

/// <summary>The visual styles of the world, each with a level scene of its own.</summary>
public enum StyleTypeId
{
    Matrix = 0,
    Candy = 1,
    Day = 2,
}
