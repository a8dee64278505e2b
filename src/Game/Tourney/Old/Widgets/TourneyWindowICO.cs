/*
 * Sets the league's cup and label colour, then chooses how the reward appears. Currency rewards
 * hide the picture and label, and other rewards show their own visual, with a label that depends
 * on the kind.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>A league's cup beside a picture of a reward.</summary>
public sealed class TourneyWindowICO : Component
{
    private const int SkinLabelSprite = 3;
    private const int SpecialCarLabelSprite = 4;
    private const int SpecialCarId = 15;

    internal UiImage _imageICO = null!;
    internal UiImage _cupICO = null!;
    internal UiImage _label = null!;

    /// <summary>The three leagues' cups, then the two labels.</summary>
    internal Sprite[] _sprites = [];
    internal Color[] _colors = [];
    internal SceneObject _gemsReward = null!;

    public void DrawICO(LeagueType league, SubscriptionBonus? bonus)
    {
        // The league's number is the index, so the league values must run from 0 to 2 in the order
        // of the cups; 3 and 4 are the labels.
        _cupICO.Sprite = _sprites[(int)league];
        _label.Color = _colors[(int)league];
        _gemsReward.Active = bonus is GemBonus;
        _imageICO.Owner.Active = _label.Owner.Active = bonus is not CurrencyBonus;
        if (bonus is null or CurrencyBonus)
            return;

        _imageICO.Sprite = bonus.Visual;
        switch (bonus)
        {
            case SkinBonus:
                _label.Sprite = _sprites[SkinLabelSprite];
                break;
            // Has to stand above the general car case, which would otherwise cover this car too.
            case CarBonus { CarProp.carID: SpecialCarId }:
                _label.Sprite = _sprites[SpecialCarLabelSprite];
                break;
            case CarBonus:
                // Undoes the activation above, leaving other cars with a picture but no label.
                _label.Owner.Active = false;
                break;
        }
    }
}
