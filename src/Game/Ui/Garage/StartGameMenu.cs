namespace Torvanne.Scripts.Ui;

/// <summary>Holds the start button and names the level that it leads to.</summary>
public sealed class StartGameMenu : SlidingElement
{
    internal UiText _startButtonLevelID = null!;

    private IPersistenceProgressService _progressService = null!;

    [Inject]
    public void Constructor(IPersistenceProgressService progressService) => _progressService = progressService;

    public void Open() => SlideIn("StartGameMenu_Open");

    public void Close() => SlideOut("StartGameMenu_Close");

    protected override void OnStart() => _startButtonLevelID.Text = $"Level {_progressService.Player.Progress.Level + 1}";
}
