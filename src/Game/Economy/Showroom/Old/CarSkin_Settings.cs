namespace Torvanne.Old.Economy;

/// <summary>The colours and patterns that a car of the older catalogue can wear.</summary>
public sealed class CarSkin_Settings
{
    public Color[] PrimaryColors = [];
    public Color[] SecondaryColors = [];
    public CarSkin_Pattern[] Patterns = [];
}
