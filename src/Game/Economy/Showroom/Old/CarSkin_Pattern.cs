namespace Torvanne.Old.Economy;

/// <summary>One livery of a car, and which of the two colours it leaves as they are.</summary>
public sealed class CarSkin_Pattern
{
    public bool isVIP;
    public bool isBonus;
    public Material Material = null!;
    public Sprite? PatternICO;
    public bool NoPrimaryColor;
    public bool NoSecondaryColor;
}
