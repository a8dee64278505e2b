namespace Torvanne.Scripts.Ui;

/// <summary>Shows a won race's level and coins. The state buttons on its template lead on from it.</summary>
public sealed class EndGameWindow : WindowBase
{
    internal UiButton _continueButton = null!;
    internal UiButton _doubleButton = null!;
    internal UiButton _garageButton = null!;
    internal TextCountRenderer _gemsCounter = null!;
    internal UiText _levelLabel = null!;

    private IRaceRewardService _rewardService = null!;
    private ISaveLoadService _saveLoad = null!;

    [Inject]
    public void Constructor(
        IRaceRewardService rewardService, ISaveLoadService saveLoad, IPersistenceProgressService progressService)
    {
        _rewardService = rewardService;
        _saveLoad = saveLoad;

        // The finish has raised the level already, which makes it the number of the one just won.
        _levelLabel.Text = $"Level {progressService.Player.Progress.Level}";
    }

    protected override void OnAwake()
    {
        _continueButton.Clicked += Continue;
        _doubleButton.Clicked += Double;
        _garageButton.Clicked += Continue;
    }

    protected override void Initialize() => _gemsCounter.Initialize();

    private void Double()
    {
        _doubleButton.Interactable = false;
        _rewardService.DoubleCollected();
        _saveLoad.SaveProgress();
    }

    // The pot holds only what was earned beyond the line; the amount on show stays the race's.
    private void Continue()
    {
        _gemsCounter.Enabled = false;
        _rewardService.CollectCoins();
        _saveLoad.SaveProgress();
    }
}
