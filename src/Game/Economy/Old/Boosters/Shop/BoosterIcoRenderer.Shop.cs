/*
 * Works out what a booster costs and whether it can be picked, and draws that on the icon. In the
 * shop UpdateBoosterIco calls DrawPrice, which chooses one slot from the lock, the free offer and
 * the player's balance, and ShowSlot hides the others. Clicks go to the shop by Index, and the
 * shop answers through SetSelected.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

// The icon's form in the shop: price, lock and selection.
public sealed partial class BoosterIcoRenderer
{
    private const float LockedAlpha = 0.6f;

    internal SceneObject _selected = null!;
    internal SceneObject _button = null!;

    /// <summary>One text for each <see cref="PriceSlot"/>; its parent is what is shown or hidden.</summary>
    internal UiText[] _costs = [];

    /// <summary>The frame when not selected, and when selected.</summary>
    internal Sprite[] _selectSprites = [];

    /// <summary>
    /// The values are indexes into _costs, so reordering them without the labels shows the wrong
    /// text.
    /// </summary>
    private enum PriceSlot
    {
        Gems,
        Tickets,
        UnlockLevel,
        Free,
        NotAffordable,
    }

    public BoosterShop Shop { get; set; } = null!;

    /// <summary>The icon's position in the shop.</summary>
    public int Index { get; set; }

    public int GemsCost => BoosterManager.BoostersList.Get(Type).GemsCost;

    public int TicketsCost => BoosterManager.BoostersList.Get(Type).TicketsCost;

    public Currency PriceCurrency => TicketsCost > 0 ? Currency.Gold : Currency.Regular;

    /// <summary>
    /// A ticket cost above 0 wins over the gem cost: with 5 tickets and 300 gems the price is 5 in
    /// Currency.Gold. PriceCurrency tests the same condition, so amount and currency stay matched.
    /// </summary>
    public int Price => TicketsCost > 0 ? TicketsCost : GemsCost;

    public bool IsAffordable => PlayerStats.Instance.IsEnough(Price, PriceCurrency);

    public void DrawIcoState() => _ICO.Color = Color.White.WithAlpha(BoosterIsActive(Type) ? 1f : LockedAlpha);

    public void SetSelected(bool isSelected)
    {
        if (Type == BoosterType.Nothing)
            return;

        _selected.Require<UiImage>().Sprite = _selectSprites[isSelected ? 1 : 0];
        if (isSelected)
            Clips.Play("BoosterICO_Select");
    }

    public void ButtonClick()
    {
        if (Type == BoosterType.Nothing || BoosterIsActive(Type))
            Shop.SelectBooster(Index);
    }

    /// <summary>
    /// The first matching case wins: a locked booster shows its level whatever the balance, and a
    /// free one isn't tested against the balance.
    /// </summary>
    private void DrawPrice()
    {
        if (!BoosterIsActive(Type))
            ShowSlot(PriceSlot.UnlockLevel).Text = BoosterActivateLevel(Type).ToString();
        else if (BoosterForFree(Type))
            ShowSlot(PriceSlot.Free);
        else if (!IsAffordable)
            ShowSlot(PriceSlot.NotAffordable);
        else if (PriceCurrency == Currency.Gold)
            ShowPrice(PriceSlot.Tickets, Color.Grey);
        else
            ShowPrice(PriceSlot.Gems, Color.White);

        DrawIcoState();
    }

    private void ShowPrice(PriceSlot slot, Color color)
    {
        var label = ShowSlot(slot);
        label.Text = Price.ToString();
        label.Color = color;
    }

    private UiText ShowSlot(PriceSlot slot)
    {
        for (var i = 0; i < _costs.Length; i++)
            _costs[i].Owner.Parent!.Active = i == (int)slot;

        return _costs[(int)slot];
    }
}
