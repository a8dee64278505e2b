namespace Torvanne.Old.Economy;

/// <summary>An amount of a currency, which a configuration can override.</summary>
public abstract class CurrencyBonus(BonusType type) : SubscriptionBonus(type)
{
    private int? _loadedCount;

    public override int Count => _loadedCount ?? base.Count;

    public void SetLoadedCount(int count) => _loadedCount = count;
}

/// <summary>A number of gems.</summary>
public class GemBonus() : CurrencyBonus(BonusType.Gem)
{
    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);

    public override string ShortName() => $"+{Count / 1000}K";
}

/// <summary>A number of gems that is meant to be set by a configuration.</summary>
public sealed class GemBonusConfiguravle : GemBonus;

/// <summary>A number of tickets.</summary>
public sealed class TicketBonus() : CurrencyBonus(BonusType.Ticket)
{
    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);

    public override string ShortName() => $"+{Count}";
}
