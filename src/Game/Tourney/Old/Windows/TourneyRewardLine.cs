namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>One tier in the tourney window: its places and its items.</summary>
public sealed class TourneyRewardLine : Component
{
    internal UiText _places = null!;
    internal SubscriptionBonusRendrer[] _items = [];

    /// <summary>Without a tier the line is hidden.</summary>
    public void Show(ITournayBonusCollection? tier)
    {
        Owner.Active = tier is not null;
        if (tier is null)
            return;

        _places.Text = $"{tier.RewardRange.Min}-{tier.RewardRange.Max}";
        var bonuses = tier.Bonuses.Where(bonus => bonus.Type != BonusType.Nothing).ToList();
        foreach (var (index, item) in _items.Index())
        {
            item.Owner.Active = index < bonuses.Count;
            bonuses.ElementAtOrDefault(index)?.Accept(item);
        }
    }
}
