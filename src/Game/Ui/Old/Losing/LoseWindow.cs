/*
 * Runs the end screen of a lost run. Open stores the result, picks the headline and buttons, then
 * plays the start clip with the menu buttons following later, reloads the scene, or shows the
 * buttons at once. OnFrame counts _timeLeft down, paints its share of _timeout on the bars, and at
 * zero leaves without the player if the second chance is unused. MainMenu, called by hand or on
 * expiry, goes through Leave, directly or as the action after an ad.
 */
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Old.Ui;

/// <summary>Names the loss of an older run and offers ways on; when its countdown ends, it leaves for the menu.</summary>
public sealed partial class LoseWindow : Windows.EndGameWindow, ICoroutineRunner
{
    public const string StartClip = "LoosePanel_startup";
    public const string MenuClip = "LoosePanel_ShowMenu";

    private const float HeistTimeoutSeconds = 20f;

    /// <summary>
    /// Seconds the countdown starts from, and the divisor of TimeValue, so it must not be zero.
    /// OpenInHeist replaces it.
    /// </summary>
    internal float _timeout = 10f;
    internal UiImage?[] _bars = [];
    internal SceneObject _continue = null!;
    internal UiButton _menuButton = null!;
    internal UiButton _restartButton = null!;

    /// <summary>The two lines of the headline.</summary>
    internal UiText[] LooseLabel = [];

    internal LooseWindowHints _looseWindowHints = null!;
    internal SceneObject _canDoSomethingInGarage = null!;

    /// <summary>
    /// Remembers the choice made in WithAds, because OfferWaysOn sets the continue object anew at
    /// each Open.
    /// </summary>
    private bool _enableContinue = true;
    private float _timeLeft;

    public RunResult GameResult { get; private set; }

    /// <summary>The share of the countdown that is left.</summary>
    public float TimeValue => _timeLeft / _timeout;

    public override void Open(RunResult result)
    {
        ResetContinueText();
        _canDoSomethingInGarage.Active = false;
        // Must be set before GetLooseText, which reads it to choose the headline.
        GameResult = result;
        Owner.Active = true;
        _looseWindowHints.Startup(result);
        GetLooseText();
        OfferWaysOn();
        if (LevelManager.IsHeist)
            OpenInHeist();

        SendGameEvent();
        // The start clip plays only while a second chance is open. Once it is used, the zero level
        // restarts at once and other levels go straight to the buttons.
        if (!_secondChanceUsed)
            StartRoutine(Enter());
        else if (WorldLoop.IsZeroLevel)
            ReloadScene();
        else
            ShowBtns();
    }

    public override void Close() => Owner.Active = false;

    public override Windows.EndGameWindow WithAds(bool withAds)
    {
        _continue.Active = _enableContinue = withAds;
        return this;
    }

    public void MainMenu(bool whithAD)
    {
        if (LevelManager.IsHeist)
            HeistManager.ResetHeistStage();

        if (!whithAD)
        {
            Leave();
            return;
        }

        UISound.Instance?.Click();
        InterstitialAction(Leave);
    }

    public void ShowRestartInHeist()
    {
        // In a heist Open hides this button and zeroes the counter, so it appears here only once
        // the counter has passed 1.
        _restartButton.Owner.Active = _continueNoAdsCounter > 1;
        _restartButton.Interactable = true;
    }

    /// <summary>The menu button stays, whoever asks.</summary>
    public void HideMenuButton()
    {
    }

    internal void ShowBtns() => Require<ClipPlayer>().Play(MenuClip);

    internal void GetLooseText()
    {
        // Outside races and timed jobs the result does not matter. A timed job that ends in
        // Timeout blanks the first line only, while one that ends in CarTrashed reads "CAR",
        // "SMASHED UP". A result that matches no branch leaves both lines as they were.
        var isTimed = LevelManager.CurrentJob.LevelType == LevelType.Time;
        if (!LevelManager.IsRace && !isTimed)
            Headline("CAR", "TRASHED !");
        else if (GameResult == RunResult.Nothing || (isTimed && GameResult == RunResult.Timeout))
            LooseLabel[0].Text = "";
        else if (GameResult == RunResult.CarTrashed)
            Headline("CAR", "SMASHED UP");
        else if (GameResult == RunResult.RivalWin)
            Headline("YOU LOST TO", ObjectsPool.RivalsList.FirstOrDefault()?.Name ?? "");
    }

    protected override void OnStart()
    {
        _timeLeft = _timeout;
        Log.Info($"FirebaseParameters.RestartTimer = {FirebaseParameters.RestartTimer}");
    }

    protected override void OnFrame()
    {
        // Time stands still during a pause or an ad, so neither can use up the player's choice.
        if (!App.IsPaused && !_adsShowing)
            _timeLeft -= Time.Delta;

        if (_timeLeft < 0f && !_secondChanceUsed)
        {
            if (WorldLoop.IsZeroLevel)
                ReloadScene();
            else
                MainMenu(whithAD: true);
        }

        foreach (var bar in _bars)
            bar?.Fill = TimeValue;
    }

    private void Headline(string first, string second) => (LooseLabel[0].Text, LooseLabel[1].Text) = (first, second);

    private void OfferWaysOn()
    {
        _continue.Active = !_secondChanceUsed && _enableContinue;
        _continueFreeButton.Active = AdsFreePolicy.Instance.AdsFree;
        _continueButton.Active = !_continueFreeButton.Active;
        _restartButton.Owner.Active = !LevelManager.IsHeist;
        _menuButton.Interactable = _restartButton.Interactable = true;
        OfferSkip();
    }

    private void OpenInHeist()
    {
        // Both are set: the bars start full at 20 / 20, and an OnStart that runs after Open still
        // starts from 20 seconds.
        _timeout = _timeLeft = HeistTimeoutSeconds;
        _continueNoAdsCounter = 0;
        HeistManager.Analytic.AddDeath();
        if (HeistManager.Analytic.LastDamageObject.OrNull() is { } culprit)
            AnalyticsEventSender.Send(new HeistDeath(culprit.Name));
    }

    private IEnumerator<Wait> Enter()
    {
        Require<ClipPlayer>().Play(StartClip);
        yield return Wait.Seconds(FirebaseParameters.RestartTimer);
        ShowBtns();
    }

    private void Leave()
    {
        OpenMainMenu();
        Enabled = false;
    }
}
