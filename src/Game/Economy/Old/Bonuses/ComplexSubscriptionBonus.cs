/*
 * Forwards its name, picture, count, type and visitor to the first variant that the checker does
 * not report as collected.
 */
namespace Torvanne.Old.Economy;

/// <summary>Stands for the first of its variants that the player does not own yet.</summary>
public sealed class ComplexSubscriptionBonus() : SubscriptionBonus(BonusType.Nothing)
{
    public List<SubscriptionBonus> BonusVariants = [];

    private readonly BonusCollectedChecker _collectedChecker = new();

    public override string PetName => ActualBonus.PetName;
    public override Sprite? Visual => ActualBonus.Visual;
    public override int Count => ActualBonus.Count;
    public override BonusType Type => ActualBonus.Type;

    /// <summary>
    /// Searched anew on every read, so the answer can change as soon as a variant is collected. An
    /// empty list, or one with every variant collected, gives a NullableBonus, which shows itself
    /// to no visitor.
    /// </summary>
    private SubscriptionBonus ActualBonus =>
        BonusVariants.Find(variant => !_collectedChecker.Check(variant)) ?? new NullableBonus();

    public override void Accept(ISubscriptionBonusVisitor visitor) => ActualBonus.Accept(visitor);

    public override string ShortName() => ActualBonus.ShortName();
}
