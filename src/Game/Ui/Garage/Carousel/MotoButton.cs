/*
 * Draws one bike of the carousel and selects it on a click. Init supplies the bike's data and must
 * run before anything that asks for MotoTypeId, including a selection change. From then on the
 * look is rebuilt from the garage service whenever the selection changes.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>One bike in the carousel, with its price until it is bought.</summary>
public sealed class MotoButton : Component, IButton
{
    internal UiImage _ico = null!;
    internal UiImage _boughtIco = null!;
    internal UiText _priceText = null!;
    internal UiButton _button = null!;
    internal Animator _animator = null!;
    internal UiGroup _canvasGroup = null!;

    /// <summary>The button's own picture: not selected, then selected.</summary>
    internal Sprite[] _boughtStateSprites = [];

    private MotoStaticData _motoStaticData = null!;
    private IGarageService _garageService = null!;

    public MotoTypeId MotoTypeId => _motoStaticData.MotoTypeId;

    /// <summary>
    /// Asked of the service each time, so it needs no update after a purchase; the pictures,
    /// however, change only in RefreshState.
    /// </summary>
    public bool IsBought => _garageService.IsBought(MotoTypeId);

    [Inject]
    public void Constructor(IGarageService garageService) => _garageService = garageService;

    public void Init(MotoStaticData motoStaticData)
    {
        _motoStaticData = motoStaticData;
        Owner.Name = MotoTypeId.ToString();
        _ico.Sprite = motoStaticData.Icon;
        // Both pictures show the same icon; RefreshState decides which of them is visible.
        _boughtIco.Sprite = motoStaticData.Icon;
        _priceText.Text = motoStaticData.Price.ToString();
        RefreshState();
    }

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    /// <summary>
    /// The bike is looked up when the click comes, not when the handler is added.
    /// </summary>
    protected override void OnStart() => _button.Clicked += () => _garageService.SelectMoto(MotoTypeId);

    protected override void OnEnabled() => _garageService.SelectedChanged += RefreshState;

    protected override void OnDisabled() => _garageService.SelectedChanged -= RefreshState;

    private void RefreshState()
    {
        var isSelected = MotoTypeId == _garageService.SelectedMoto;
        _animator.SetBool("Selected", isSelected);
        _priceText.Owner.Active = !IsBought;
        _ico.Owner.Active = !IsBought;
        _boughtIco.Owner.Active = IsBought;
        // Index 0 is the unselected picture and 1 the selected one, so the array needs both, and
        // the button needs an image.
        _button.Image!.Sprite = _boughtStateSprites[isSelected ? 1 : 0];
    }
}
