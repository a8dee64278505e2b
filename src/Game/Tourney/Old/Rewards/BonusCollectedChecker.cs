namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>Finds out whether the player owns an item already.</summary>
public sealed class BonusCollectedChecker : ISubscriptionBonusVisitor
{
    /// <summary>The answer for the last item visited; an item of nothing leaves it as it was.</summary>
    public bool IsAlreadyCollect { get; private set; }

    public bool Check(ISubscriptionBonus item)
    {
        item.Accept(this);
        return IsAlreadyCollect;
    }

    public void Visit(GemBonus bonus) => IsAlreadyCollect = false;

    public void Visit(TicketBonus bonus) => IsAlreadyCollect = false;

    public void Visit(SkinBonus bonus) =>
        IsAlreadyCollect = CarBonusPatternDataWorker.CheckPatternToUnlock(bonus.CarID, bonus.Skin);

    public void Visit(CarBonus bonus) => IsAlreadyCollect = bonus.CarProp.isActive;
}
