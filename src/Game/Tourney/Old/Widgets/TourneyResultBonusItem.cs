namespace Torvanne.Old._scripts.TourneyRoot.TournayBonus;

/// <summary>One kind of reward in the result. Amounts drawn on it add up until it is hidden.</summary>
public sealed class TourneyResultBonusItem : Component
{
    private const int Thousand = 1000;

    internal UiText[] _text = [];
    internal UiImage[] _image = [];

    private int _count;

    public void DrawBonus(SubscriptionBonus bonus)
    {
        Owner.Active = true;
        var label = bonus.PetName;
        if (bonus.Type is BonusType.Gem or BonusType.Ticket)
        {
            _count += bonus.Count;
            label = _count >= Thousand ? $"+{_count / Thousand}K" : $"+{_count}";
        }

        foreach (var text in _text)
            text.Text = label;

        foreach (var image in _image)
            image.Sprite = bonus.Visual;
    }

    public void HideBonusItem()
    {
        _count = 0;
        Owner.Active = false;
    }
}
