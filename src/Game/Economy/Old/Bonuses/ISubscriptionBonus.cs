namespace Torvanne.Old.Economy;

/// <summary>One reward of the older modes.</summary>
public interface ISubscriptionBonus
{
    /// <summary>The display name.</summary>
    string PetName { get; set; }

    Sprite? Visual { get; set; }

    /// <summary>The colour of the count's text.</summary>
    Color Color { get; set; }

    bool Glow { get; set; }
    Color GlowColor { get; set; }
    int Count { get; set; }
    BonusType Type { get; set; }

    void Accept(ISubscriptionBonusVisitor visitor);
}

/// <summary>An operation on bonus items. It passes over the kinds for which it has no form.</summary>
public interface ISubscriptionBonusVisitor
{
    void Visit(GemBonus bonus);

    void Visit(TicketBonus bonus);

    void Visit(SkinBonus bonus)
    {
    }

    void Visit(CarBonus bonus)
    {
    }

    void Visit(NullableBonus bonus)
    {
    }
}
