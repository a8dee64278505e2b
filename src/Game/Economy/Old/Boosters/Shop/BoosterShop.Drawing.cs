/*
 * Turns the selection and the balance into texts, buttons and sprites. SelectBooster calls
 * ChangeInfo when the selection changes, while StartUP sets the start button's sprite and
 * subscribes UpdateGemsCount to currency changes. The start and ad buttons exclude each other
 * through _needBuy.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

// What the shop shows of the selection, the balance and the level ahead.
public sealed partial class BoosterShop
{
    private const float StartFontSize = 220f;
    private const float OfferFontSize = 150f;

    internal UiText _boosterInfo = null!;
    internal UiText _boosterName = null!;
    internal UiText _startButtonText = null!;
    internal UiText _gemsCountTxt = null!;
    internal UiImage _startButton = null!;

    /// <summary>For a regular, police, bonus, highway, timed and wrong-way level.</summary>
    internal Sprite[] _startButtonSprites = [];

    internal SceneObject _forTicket = null!;
    internal SceneObject _freeButton = null!;
    internal SceneObject _disableButton = null!;

    public void ChangeInfo()
    {
        _boosterInfo.Owner.Parent!.Require<ClipPlayer>().Play("BoosterInfo_Select");
        _boosterInfo.Text = _selectedBooster?.BoosterInfo?.BoosterDescription ?? "game booster";
        _boosterName.Text = _selectedBooster?.BoosterInfo?.BoosterName ?? "Choose";

        _startButton.Owner.Active = _needBuy;
        // The ad button appears for an unlocked booster that is neither free nor affordable.
        _freeButton.Active = !_needBuy;
        // _canBuy requires an unlocked selection, so _selectedBooster isn't null where its
        // currency is read.
        _forTicket.Active = _canBuy && !BoosterForFree(SelectedType) && _selectedBooster!.PriceCurrency == Currency.Gold;

        _startButtonText.FontSize = IsUnlocked ? OfferFontSize : StartFontSize;
        _startButtonText.Text = !IsUnlocked ? "Start" : BoosterForFree(SelectedType) ? "Try for free" : "Buy booster";
    }

    public void ChangeStartButtonSprite()
    {
        var level = LevelManager.CurrentJob;
        // Police changes the sprite of a regular level only; a type without a case keeps the
        // current sprite.
        _startButton.Sprite = level.LevelType switch
        {
            LevelType.Regular => _startButtonSprites[level.HasPolice ? 1 : 0],
            LevelType.Bonus => _startButtonSprites[2],
            LevelType.Highway => _startButtonSprites[3],
            LevelType.Time => _startButtonSprites[4],
            LevelType.Opposite => _startButtonSprites[5],
            _ => _startButton.Sprite,
        };
    }

    /// <summary>
    /// Both arguments are ignored because the balance is read afresh, which lets StartUP pass 0.
    /// The "no booster" icon has no info, so its redraw is skipped.
    /// </summary>
    public void UpdateGemsCount(int balance, Currency currency)
    {
        _gemsCountTxt.Text = PlayerStats.Instance.RegularCurrency.ToString();
        foreach (var icon in _allBoosters)
            icon.UpdateBoosterIco(icon.BoosterInfo);
    }
}
