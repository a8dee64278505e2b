namespace Torvanne.Old.Economy;

/// <summary>No reward, which no visitor is shown.</summary>
public sealed class NullableBonus() : SubscriptionBonus(BonusType.Nothing)
{
    public override void Accept(ISubscriptionBonusVisitor visitor)
    {
    }

    public override string ShortName() => "Nullable Bonus";
}
