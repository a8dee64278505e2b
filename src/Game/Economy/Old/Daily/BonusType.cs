namespace Torvanne.Old.Economy;

/// <summary>The kinds of bonus item.</summary>
public enum BonusType
{
    Nothing = 0,
    Gem = 1,
    Ticket = 2,
    Car = 3,
    Skin = 4,
}
