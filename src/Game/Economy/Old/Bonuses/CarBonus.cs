/*
 * Carries a vehicle's properties as a reward; visitors that do not implement the car overload pass
 * over it.
 */
namespace Torvanne.Old.Economy;

/// <summary>A vehicle of the older catalogue.</summary>
public sealed class CarBonus() : SubscriptionBonus(BonusType.Car)
{
    internal CarProps _carProp = null!;

    public CarProps CarProp => _carProp;

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);

    public override string ShortName() => "Car";
}
