/*
 * Builds a button for each style of the selected bike and keeps the chosen one marked.
 * MotoSkinSetup calls ShowStylesForSelectedCar on each opening or refill, before the colours are
 * set up. A click on a button and the end of that rebuild both go through SelectStyle, which
 * records the style, tells the service and refreshes the marks. The arrows follow the scroll
 * position on their own.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The scrolling list of the shown bike's paint styles.</summary>
public sealed class StyleSelector : Component
{
    private const float ButtonPitchUnits = 95f;
    private const float MostViewports = 10f;
    private const int MostStylesWithoutArrows = 6;
    private const float LeftArrowFromShare = 0.1f;
    private const float RightArrowUntilShare = 0.95f;

    internal UiRect _contentTransform = null!;
    internal SceneObject _leftArrow = null!;
    internal SceneObject _rightArrow = null!;
    internal ScrollView _scroller = null!;

    private readonly List<StyleButton> _styleButtons = [];
    private IGarageService _garageService = null!;
    private IButtonFactory _buttonFactory = null!;
    private IStyleService _styleService = null!;

    public IStyle? SelectedStyle { get; private set; }

    [Inject]
    public void Constructor(IGarageService garageService, IButtonFactory buttonFactory, IStyleService styleService)
    {
        _garageService = garageService;
        _buttonFactory = buttonFactory;
        _styleService = styleService;
    }

    public void ShowStylesForSelectedCar()
    {
        foreach (var button in _styleButtons)
            button.Owner.Destroy();

        // RefreshButtons walks this list, so destroyed buttons must not stay in it.
        _styleButtons.Clear();

        var moto = _garageService.SelectedMoto;
        foreach (var style in _styleService.GetStyles(moto))
        {
            var button = _buttonFactory.CreateButton<StyleButton>(_contentTransform.Owner);
            button.Init(style, this);
            _styleButtons.Add(button);
        }

        var viewport = _contentTransform.ParentRect!.Width;
        // At least as wide as the viewport and at most ten times that. With a viewport of 500, 3
        // styles ask for 285 and get 500, 8 get 760, and 60 ask for 5700 and get 5000.
        _contentTransform.Width = Maths.Clamp(_styleButtons.Count * ButtonPitchUnits, viewport, MostViewports * viewport);
        // Comes last so that the new buttons exist when the marks are set. The selected style is
        // read from the bought bike's record, hence the panel opens for owned bikes.
        SelectStyle(_styleService.GetStyle(moto, _garageService.GetBoughtCar(moto).SelectedStyle));
    }

    public void SelectStyle(IStyle style)
    {
        // Recorded before the service is told, so a StyleChanged raised during that call already
        // marks the new style.
        SelectedStyle = style;
        _styleService.SelectStyleForSelectedMoto(style);
        RefreshButtons();
    }

    public void OnScrollingValueChanged()
    {
        // Six styles or fewer show no arrows. With seven, a scroll value of 0.05 shows the right
        // arrow, 0.5 both, and 0.97 the left.
        var overflows = _styleButtons.Count > MostStylesWithoutArrows;
        _leftArrow.Active = overflows && _scroller.HorizontalValue > LeftArrowFromShare;
        _rightArrow.Active = overflows && _scroller.HorizontalValue < RightArrowUntilShare;
    }

    protected override void OnEnabled() => _styleService.StyleChanged += RefreshButtons;

    protected override void OnDisabled() => _styleService.StyleChanged -= RefreshButtons;

    private void RefreshButtons()
    {
        // StyleChanged can arrive before the first SelectStyle, when there is nothing to mark.
        if (SelectedStyle is null)
            return;

        foreach (var button in _styleButtons)
            button.SetSelectedStatus(SelectedStyle.StyleId);
    }
}
