namespace Torvanne.Scripts.Economy;

/// <summary>A bike's paint styles, stored in the player record by number.</summary>
public enum SkinStyleId
{
    Default = 0,
    Style1 = 1,
    Style2 = 2,
    Style3 = 3,
}
