/*
 * Opens on a race result, offers to double the shown gems through an ad, and leaves for the menu
 * or a reload. Three flags steer this: _canUseButtons shuts Double, CollectButton and Restart
 * during a wait, _isDoubled allows one doubling, and _isLeaving allows one collection.
 * CollectAndLeave hands on the tourney points and clears the visible counters, and CollectWait
 * then runs the actual exit.
 */
namespace Torvanne.Old.Modes;

/// <summary>The end of a knockout race: the place, the gems and the tourney bonus. It credits no gems itself.</summary>
public sealed partial class KnockOutEndWindow : Ui.Windows.EndGameWindow
{
    private const string AdPlacement = "win_knockout_window";
    private const float CollectPauseSeconds = 1f;
    private const float SpentLabelShare = 0.75f;

    /// <summary>The tourney points that leaving the window hands on.</summary>
    internal int _tourneyScore;

    private bool _isDoubled;
    private bool _isLeaving;
    private bool _canUseButtons;

    /// <summary>
    /// Worked out afresh on each read, so it follows later changes in the job or the counters. A
    /// coefficient of 1.5 on 100 + 20 + 30 gives 225.
    /// </summary>
    public static int Reward => Maths.RoundToInt(FirebaseParameters.KnockoutDiamondsCoefficient
        * (LevelManager.CurrentJob.Reward + OvertakeCounter.TotalReward + CoinCounter.TotalReward));

    public GameResult GameResult { get; private set; }

    public float GemsMultipleReward => GameResult switch
    {
        GameResult.KnockFourthPlace => 0f,
        GameResult.KnockThirdPlace => 0.2f,
        GameResult.KnockSecondPlace => 0.35f,
        _ => 1f,
    };

    public override void Open(GameResult result)
    {
        // Stored before BuildPanel, which reads it to choose rows and labels.
        GameResult = result;
        _canUseButtons = true;
        Owner.Active = true;
        BuildPanel(result == GameResult.Win);
        Require<ClipPlayer>().Play("KnockOuntEndPanel_Defeat");
        _eventsInGarage.Active = GarageChecker.CanDoSomething(Reward);
    }

    /// <summary>The window goes only with its scene.</summary>
    public override void Close()
    {
    }

    public override Ui.Windows.EndGameWindow WithAds(bool withAds) => this;

    public void ShowDoubleRewardAds() => new AdServingPlacement(Double, AdPlacement).Show();

    public void Double()
    {
        if (!_canUseButtons || _isDoubled)
            return;

        UISound.Instance?.Click();
        _isDoubled = true;
        _doubleButton.Interactable = false;
        _doubleButton.RequireInChildren<UiText>().Color = Color.White * SpentLabelShare;
        _gemReward.Show(2 * Reward, Reward);
        // _isLeaving is read when the wait ends, not now: if the player began to leave meanwhile,
        // the buttons stay shut.
        StartRoutine(CollectWait(() => _canUseButtons = !_isLeaving));
        _eventsInGarage.Active = GarageChecker.CanDoSomething(2 * Reward);
    }

    public void CollectButton(bool withAd)
    {
        if (_canUseButtons)
            CollectAndLeave(() => MainMenu(withAd));
    }

    /// <summary>
    /// Does not look at _canUseButtons, so it also works during the doubling wait; _isLeaving alone
    /// stops a second press.
    /// </summary>
    public void NewRaceButton() => CollectAndLeave(RestartAction);

    public void MainMenu(bool withAd)
    {
        if (withAd)
            InterstitialAction(LeaveToMenu);
        else
            LeaveToMenu();
    }

    public new void Restart()
    {
        if (!_canUseButtons)
            return;

        // Freezes scaled time while the window finishes; Reload sets the scale back to 1.
        Time.Scale = 0f;
        UISound.Instance?.Click();
        if (GameResult == GameResult.Win)
            NewRaceButton();
        else
            RestartAction();
    }

    public void RestartAction()
    {
        // The interstitial is skipped only in a race with InterOnRaceRestart off.
        if (!LevelManager.IsRace || FirebaseParameters.InterOnRaceRestart)
            InterstitialAction(Reload);
        else
            Reload();
    }

    // The time scale is left alone: the menu sets none of its own, and at 0 it would stand still.
    private void LeaveToMenu()
    {
        OpenMainMenu();
        Enabled = false;
    }

    private void Reload()
    {
        Enabled = false;
        Time.Scale = 1f;
        SceneDirector.Load(SceneDirector.Current!.Index);
    }

    private void CollectAndLeave(Action leave)
    {
        if (_isLeaving)
            return;

        // Set before the points are handed on, so a second press cannot add them twice.
        _isLeaving = true;
        UISound.Instance?.Click();
        AddTourneyScore();
        foreach (var counter in new[] { _piggyBank, _gemReward, _tourneyBonus })
        {
            if (counter.Owner.IsActiveInTree)
                counter.ClearCurrency();
        }

        StartRoutine(CollectWait(leave));
    }

    private void AddTourneyScore()
    {
        // A failure here must not block the exit, so it is only logged.
        try
        {
            Tourney.AddScore(_tourneyScore);
        }
        catch (Exception)
        {
            Log.Info("Tourney: not initialized");
        }
    }

    private IEnumerator<Wait> CollectWait(Action then)
    {
        _canUseButtons = false;
        yield return Wait.Until(() => !_tourneyBonus.isActive && !_gemReward.isActive);
        // Real time, because Restart may have set the time scale to 0 on the way here.
        yield return Wait.RealSeconds(CollectPauseSeconds);
        then();
    }
}
