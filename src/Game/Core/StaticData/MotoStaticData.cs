namespace Torvanne.Scripts.Core;

/// <summary>A bike's entry in the catalogue.</summary>
public sealed class MotoStaticData
{
    public MotoTypeId MotoTypeId;
    public Sprite? Icon;

    /// <summary>Coins. The prices of its upgrades follow from it too.</summary>
    public int Price;
    public Upgrades BaseCharacteristics = new();

    /// <summary>The points that can be bought on top of the base.</summary>
    public Upgrades UpgradeLimit = new();
    public float EnginePitch = 1f;

    /// <summary>Degrees.</summary>
    public float WheelieAngle = 33f;
    public Template Template = null!;
    public Template GarageTemplate = null!;
    public List<StyleStaticData> Styles = [];
}
