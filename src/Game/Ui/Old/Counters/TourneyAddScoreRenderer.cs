namespace Torvanne.Old.Ui;

/// <summary>A score counter beside the cup of the player's league.</summary>
public sealed class TourneyAddScoreRenderer : CurrencyRenderer
{
    /// <summary>By <see cref="LeagueType"/>.</summary>
    internal Sprite[] _cupSprites = [];

    public new void Show(int amount, int oldValue)
    {
        base.Show(amount, oldValue);
        if (Owner.IsActiveInTree)
            _currencyImage.Sprite = _cupSprites[(int)LeagueController.UserLeagueType];
    }
}
