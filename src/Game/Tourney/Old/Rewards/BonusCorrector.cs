namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>Overwrites the amounts of gem and ticket items.</summary>
public sealed class BonusCorrector(int newGemsCount, int newTicketsCount) : ISubscriptionBonusVisitor
{
    public void Visit(GemBonus bonus) => bonus.SetLoadedCount(newGemsCount);

    public void Visit(TicketBonus bonus) => bonus.SetLoadedCount(newTicketsCount);
}
