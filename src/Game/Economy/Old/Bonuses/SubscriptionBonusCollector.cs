namespace Torvanne.Old.Economy;

/// <summary>Grants the gems, tickets and skins that it visits to the older profile.</summary>
public sealed class SubscriptionBonusCollector : Component, ISubscriptionBonusVisitor
{
    public void Visit(GemBonus bonus) => PlayerStats.Instance.AddCurrency(bonus.Count, Currency.Regular);

    public void Visit(TicketBonus bonus) => PlayerStats.Instance.AddCurrency(bonus.Count, Currency.Gold);

    public void Visit(SkinBonus bonus) => CarBonusPatternDataWorker.UnlockPatternAndSaveIt(bonus.CarID, bonus.Skin);
}
