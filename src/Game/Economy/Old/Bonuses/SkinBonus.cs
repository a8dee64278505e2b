namespace Torvanne.Old.Economy;

/// <summary>One skin pattern of a vehicle.</summary>
public sealed class SkinBonus() : SubscriptionBonus(BonusType.Skin)
{
    internal int _carID;
    internal int _skinID;

    public int CarID => _carID;

    /// <summary>The pattern's index.</summary>
    public int Skin => _skinID;

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);

    public override string ShortName() => "Skin";
}
