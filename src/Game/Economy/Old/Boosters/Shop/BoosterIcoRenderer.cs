/*
 * Draws an icon whose behaviour depends on the render type, which StartUp fixes in _inShop.
 * StartUp also subscribes it to the booster events: BoosterUpdate then redraws the price in the
 * shop or the filler in a run, and UseBooster plays a clip. When a limited booster's counter
 * reaches zero in a run, PlayOut ends by deactivating the icon. Disabling or destroying it ends
 * the subscription, and another StartUp restores it.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>A booster's icon: in the shop with its price, in a run with the time that it has left.</summary>
public sealed partial class BoosterIcoRenderer : Component
{
    internal UiImage _ICO = null!;

    /// <summary>Its grandparent is the frame that only a run shows.</summary>
    internal UiImage _filler = null!;

    private Vector3 _lclPos;
    private bool _inShop;
    private bool _signedForActions;
    private Routine? _closing;
    private IGameService _gameService = null!;

    public enum BoosterRenderType
    {
        Shop = 0,
        GamePlay = 1,
    }

    public BoosterType Type { get; private set; }

    /// <summary>None for the "no booster" icon.</summary>
    public BoosterInfo? BoosterInfo { get; private set; }

    public bool IsOpened { get; private set; }

    private ClipPlayer Clips => Require<ClipPlayer>();

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void StartUp(BoosterType type, BoosterRenderType renderType)
    {
        if (type != BoosterType.Nothing)
            BoosterInfo = BoosterManager.BoostersList.Get(type);

        // A booster that follows a spent one at once must not be hidden with it.
        _closing?.Stop();
        IsOpened = true;
        Owner.Active = true;
        _inShop = renderType == BoosterRenderType.Shop;
        // In a run the type comes from the active booster rather than from the argument, and is
        // Nothing when none is active.
        Type = _inShop ? type : ActiveBooster?.BoosterType ?? BoosterType.Nothing;
        DrawImage();
        _filler.Owner.Parent!.Parent!.Active = !_inShop;
        _selected.Active = _inShop;
        _button.Active = _inShop;
        SignForEvents(true);

        if (_inShop)
        {
            DrawIcoState();
        }
        else
        {
            Clips.Play("BoosterICO_Show");
            Owner.LocalPosition = _lclPos;
        }
    }

    public void DrawImage() => _ICO.Sprite = BoosterInfo?.Image;

    public void UpdateBoosterIco(BoosterInfo? booster)
    {
        if (booster is null or { BoosterType: BoosterType.Nothing } || !Owner.Exists())
            return;

        if (_inShop)
        {
            DrawPrice();
            return;
        }

        // The filler grows as the counter falls: at 3 of 12 it is 1 - 0.25 = 0.75, and at 0 it is
        // full.
        _filler.Fill = 1f - Maths.Clamp01(booster.WorkCounter / booster.WorkCounterMax);
        // The routine is kept so that StartUp can stop it before it reaches DisableICO.
        if (booster is { WorkType: BoosterInfo.WorkStyle.Limited, WorkCounter: 0f } && Owner.IsActiveInTree)
            _closing = StartRoutine(PlayOut());
    }

    public void UseAnim()
    {
        if (Owner.Exists())
            Clips.Play("BoosterICO_Use");
    }

    public void Close() => Clips.Play("BoosterICO_Hide");

    public void DisableICO() => Owner.Active = false;

    /// <summary>Hides the icon until the player is back on the road.</summary>
    public void Waiter(Modes.GameResult result)
    {
        if (Owner.IsActiveInTree)
            StartRoutine(HideUntilAlive());
    }

    /// <summary>
    /// The flag keeps a repeated call from adding the handlers twice, so a second StartUp doesn't
    /// make the icon react twice to one event. It also lets OnDisabled and OnDestroyed both
    /// unsubscribe.
    /// </summary>
    public void SignForEvents(bool isSigned)
    {
        if (isSigned == _signedForActions)
            return;

        _signedForActions = isSigned;
        if (isSigned)
        {
            UseBooster += UseAnim;
            BoosterUpdate += UpdateBoosterIco;
        }
        else
        {
            UseBooster -= UseAnim;
            BoosterUpdate -= UpdateBoosterIco;
        }
    }

    protected override void OnWake() => _lclPos = Owner.LocalPosition;

    protected override void OnDisabled() => SignForEvents(false);

    protected override void OnDestroyed() => SignForEvents(false);

    private IEnumerator<Wait> PlayOut()
    {
        UseAnim();
        yield return Wait.Until(() => !Clips.IsPlaying);
        Close();
        yield return Wait.Until(() => !Clips.IsPlaying);
        DisableICO();
    }

    /// <summary>
    /// Close plays the hide clip but leaves the object active, so the show clip is enough to bring
    /// the icon back.
    /// </summary>
    private IEnumerator<Wait> HideUntilAlive()
    {
        Close();
        yield return Wait.Until(() => _gameService.PlayerAlive);
        Clips.Play("BoosterICO_Show");
    }
}
