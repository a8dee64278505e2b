/*
 * Opens and closes the characteristics panel with clips and redraws its three bars. OnEnabled
 * fetches the clip player and initialises the bars, so it has to run before Open, Close or a
 * change of bike. While enabled, the menu redraws the bars on each selection, even when Open
 * returns early because the panel is already open.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The panel with the three characteristics of the bike on show.</summary>
public sealed class CharacteristicMenu : Component
{
    private const string OpenClip = "CharactersticMenu_Open";
    /// <summary>
    /// IsClosing compares this with the name of the current clip, so it must match that name
    /// exactly.
    /// </summary>
    private const string HideClip = "CharactersticMenu_Hide";

    internal CharacteristicBar _speedProgressBar = null!;
    internal CharacteristicBar _handlingProgressBar = null!;
    internal CharacteristicBar _nitroProgressBar = null!;

    /// <summary>Switched on and off by the clips.</summary>
    internal SceneObject _panel = null!;

    private IGarageService _garageService = null!;
    private ClipPlayer _animation = null!;

    public bool IsOpen => _panel.IsActiveInTree;

    private bool IsClosing => _animation.Current?.Name == HideClip;

    private CharacteristicBar[] Bars => [_speedProgressBar, _handlingProgressBar, _nitroProgressBar];

    [Inject]
    public void Constructor(IGarageService garageService) => _garageService = garageService;

    public void Open()
    {
        // The panel stays active while the hiding clip plays, so IsOpen alone would refuse to
        // reopen it halfway through.
        if (IsOpen && !IsClosing)
            return;

        // Redrawn first, so the panel does not slide in with old values.
        UpdateBars();
        _animation.Play(OpenClip);
    }

    public void Close()
    {
        if (IsOpen && !IsClosing)
            _animation.Play(HideClip);
    }

    protected override void OnEnabled()
    {
        _garageService.SelectedChanged += UpdateBars;
        _animation = Require<ClipPlayer>();
        foreach (var bar in Bars)
            bar.Initialize();
    }

    protected override void OnDisabled()
    {
        _garageService.SelectedChanged -= UpdateBars;
        foreach (var bar in Bars)
            bar.CleanUp();
    }

    private void UpdateBars()
    {
        foreach (var bar in Bars)
            bar.UpdateBar();
    }
}
