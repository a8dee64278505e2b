using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>The panel in which the player picks one booster before a run: free at first, then for a price or an ad.</summary>
public sealed partial class BoosterShop : Component
{
    private const string ActiveKey = "BoosterShopActive";
    private const string AdPlacement = "free_booster";

    internal Template _icoPrefub = null!;
    internal SceneObject _panel = null!;

    /// <summary>Begins with the "no booster" icon, which is part of the scene.</summary>
    internal List<BoosterIcoRenderer> _allBoosters = [];

    internal SceneObject _deactiveShopToggle = null!;

    private BoosterIcoRenderer? _selectedBooster;

    // The buttons still take clicks while the panel slides away, and a second one would pay again.
    private bool _isClosing;

    /// <summary>False once the player has asked not to see the shop again.</summary>
    public static bool CanShow
    {
        get => Prefs.GetInt(ActiveKey, 1) == 1;
        set => Prefs.SetInt(ActiveKey, value ? 1 : 0);
    }

    public int ShowedTimes { get; private set; }

    public bool IsOpen => Owner.Active;

    private BoosterType SelectedType => _selectedBooster?.Type ?? BoosterType.Nothing;

    private bool IsUnlocked => SelectedType != BoosterType.Nothing && BoosterIsActive(SelectedType);

    /// <summary>Whether the start button is offered; if not, the ad button is.</summary>
    private bool _needBuy => !IsUnlocked || _canBuy;

    private bool _canBuy => IsUnlocked && (BoosterForFree(SelectedType) || _selectedBooster!.IsAffordable);

    public void StartUP()
    {
        ShowedTimes++;
        _isClosing = false;
        Owner.Active = true;
        _deactiveShopToggle.Active = !CanShow;
        ChangeStartButtonSprite();
        Require<ClipPlayer>().Play("BoosterShop_Show");

        CreateIcons();
        _selectedBooster = null;
        SelectBooster(0);
        UpdateGemsCount(0, Currency.Regular);
        PlayerStats.Instance.CurrencyChanged -= UpdateGemsCount;
        PlayerStats.Instance.CurrencyChanged += UpdateGemsCount;
    }

    public void SelectBooster(int position)
    {
        var previous = _selectedBooster;
        _selectedBooster = _allBoosters[position];
        UISound.Instance?.Click();
        if (_selectedBooster != previous)
            ChangeInfo();

        foreach (var icon in _allBoosters)
            icon.SetSelected(icon == _selectedBooster);

        UISound.Instance?.Click();
        _disableButton.Active = SelectedType != BoosterType.Nothing;
    }

    public void StartButton()
    {
        if (_isClosing)
            return;

        AnalyticsEventSender.Send(new BoosterEvent(SelectedType));
        if (_canBuy)
        {
            UISound.Instance?.Purchased();
            if (!BoosterForFree(SelectedType))
                PlayerStats.Instance.RemoveCurrency(_selectedBooster!.Price, _selectedBooster.PriceCurrency);
            SetBoosterToGame(SelectedType);
        }

        Close();
    }

    public void FreeBooster()
    {
        if (_isClosing)
            return;

        var type = SelectedType;
        AnalyticsEventSender.Send(new BoosterEvent(type));
        var ad = new AdServingPlacement(() => SetBoosterToGame(type), AdPlacement).SetAsSkipable();
        ad.EndServing += Close;
        ad.Show();
    }

    public void DontShowAgain()
    {
        UISound.Instance?.Click();
        CanShow = !CanShow;
        _deactiveShopToggle.Active = !CanShow;
    }

    public void Close()
    {
        _isClosing = true;
        UISound.Instance?.Whoosh();
        Require<ClipPlayer>().Play("BoosterShop_Hide");
    }

    /// <summary>For the end of the hide clip.</summary>
    public void DisableShop() => Owner.Active = false;

    protected override void OnDestroyed() => PlayerStats.Instance.CurrencyChanged -= UpdateGemsCount;

    private void CreateIcons()
    {
        foreach (var child in _panel.Children.ToArray())
            child.Destroy();

        _allBoosters.RemoveRange(1, _allBoosters.Count - 1);
        foreach (var booster in BoosterManager.BoostersList.AllBoosters)
        {
            var icon = _icoPrefub.Create(_panel).Require<BoosterIcoRenderer>();
            icon.StartUp(booster.BoosterType, BoosterIcoRenderer.BoosterRenderType.Shop);
            icon.Shop = this;
            icon.Index = _allBoosters.Count;
            _allBoosters.Add(icon);
        }
    }
}
