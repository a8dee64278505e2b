/*
 * Sorts rewards by kind onto four items, each of which draws its own. ShowPanel does not clear
 * what was drawn before, so ResetBonusPanel has to come first unless the new amounts are meant to
 * add to the old.
 */
namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>The result's rewards, one item for each kind.</summary>
public sealed class TourneyResultBonusPlane : Component
{
    public const string ShowClip = "TourneyResultPanel_ShowRewards";

    internal TourneyResultBonusItem _gemBonus = null!;
    internal TourneyResultBonusItem _ticketBonus = null!;
    internal TourneyResultBonusItem _skinBonus = null!;
    internal TourneyResultBonusItem _carBonus = null!;

    public void ShowPanel(IEnumerable<SubscriptionBonus?> rewards)
    {
        UISound.Instance?.GetCoin(volumeMult: 1f);
        UISound.Instance?.Whoosh();
        // Null entries are skipped, and so are rewards that have no item. Two complex gem bonuses
        // of 600 and 500 land on the same item, which adds them to 1100 and shows +1K.
        foreach (var reward in rewards.OfType<SubscriptionBonus>())
            ItemFor(reward)?.DrawBonus(reward);

        Require<ClipPlayer>().Play(ShowClip);
    }

    /// <summary>
    /// Hiding an item also sets its running count to zero, which merely deactivating its object
    /// would not do.
    /// </summary>
    public void ResetBonusPanel()
    {
        _gemBonus.HideBonusItem();
        _ticketBonus.HideBonusItem();
        _skinBonus.HideBonusItem();
        _carBonus.HideBonusItem();
    }

    // Skins and vehicles are drawn only as variants of a complex bonus.
    private TourneyResultBonusItem? ItemFor(SubscriptionBonus reward) => reward switch
    {
        GemBonus or ComplexSubscriptionBonus { Type: BonusType.Gem } => _gemBonus,
        TicketBonus or ComplexSubscriptionBonus { Type: BonusType.Ticket } => _ticketBonus,
        ComplexSubscriptionBonus { Type: BonusType.Skin } => _skinBonus,
        ComplexSubscriptionBonus { Type: BonusType.Car } => _carBonus,
        _ => null,
    };
}
