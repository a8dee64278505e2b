/*
 * Handles the lose window's two offers, both of which go through ServeAd. ShowSecondChanseAds
 * raises SecondChance once the ad is watched and closes the window when serving ends;
 * OnSkipButtonClick moves on to the next job when it ends. The shared _adsShowing flag lets only
 * one ad run at a time. OfferSkip decides whether the skip button is shown and unlocked, from the
 * losses counted in ObjectsPool.
 */
namespace Torvanne.Old.Ui;

// What an ad buys: a second chance, or a skip of the level.
public sealed partial class LoseWindow
{
    private const float ContinueResetSeconds = 3f;

    /// <summary>Where the skip button's text is anchored.</summary>
    internal static readonly Vector2 SkipLabelPlace = new(-15f, 15f);

    private static readonly Color LockedSkipColor = Color.Hex(0xB4A505);

    internal SceneObject _continueButton = null!;
    internal SceneObject _continueFreeButton = null!;

    /// <summary>A button with an image, and a child "name" with its text.</summary>
    internal SceneObject _skipButton = null!;

    /// <summary>Available, then locked.</summary>
    internal Sprite[] _skipButtonSprites = [];

    private bool _secondChanceUsed;
    private bool _adsShowing;
    private int _secondChanceUsedCount;
    private int _continueNoAdsCounter;
    private Routine? _continueCoroutine;

    /// <summary>The ad for a second chance has been watched.</summary>
    public event Action? SecondChance;

    private UiText SkipLabel => _skipButton.RequireChild("name").Require<UiText>();

    public void ShowSecondChanseAds()
    {
        if (_adsShowing)
            return;

        ConditionsProgress.MissionFailedEvent(new LowHpEvent(1));
        ServeAd(LevelManager.IsHeist ? "lose_window_heist" : "lose_window", ended: Close, watched: GrantSecondChance);
        UpdateContinueText();
    }

    public void OnSkipButtonClick()
    {
        if (!_adsShowing)
            ServeAd("lose_window_skip", ended: GetSkipAfterAd, watched: null);
    }

    internal void GetSkipAfterAd()
    {
        // Progress and the loss count are settled before leaving for the menu, so the next level
        // starts its count from zero.
        JobManager.AddProgress();
        ObjectsPool.ThisLevelLooseCount = 0;
        MainMenu(whithAD: false);
    }

    internal void ResetContinueText() => _continueButton.RequireInChildren<UiText>().Text = "Continue";

    internal void UpdateContinueText()
    {
        // Stops the earlier countdown, or it would reset the text too soon and raise the counter
        // twice.
        _continueCoroutine?.Stop();
        _continueCoroutine = StartRoutine(ResetContinueLater());
        Skip(SkipLabelPlace, "Skip");
    }

    internal void Skip(Vector2 position, string label) => (SkipLabel.Rect.AnchoredPosition, SkipLabel.Text) = (position, label);

    private void OfferSkip()
    {
        _skipButton.Active = LevelManager.GameType == GameType.Normal;
        if (!_skipButton.Active)
            return;

        // The count is read first and raised after. With a limit of 3, the first three losses show
        // 3, 2 and 1 tries left, and the fourth unlocks the skip. Other modes return above and
        // leave the count alone.
        var triesLeft = FirebaseParameters.LooseTimesToSkip - ObjectsPool.ThisLevelLooseCount++;
        var isLocked = triesLeft > 0;
        _skipButton.Require<UiButton>().Interactable = !isLocked;
        _skipButton.Require<UiImage>().Sprite = _skipButtonSprites[isLocked ? 1 : 0];
        SkipLabel.Color = isLocked ? LockedSkipColor : Color.White;
        SkipLabel.Text = isLocked ? $"Try <color=#F8FF00>{triesLeft}</color> more times" : "Skip";
    }

    /// <summary>The countdown stands still until the ad is over; by then the window may be gone.</summary>
    private void ServeAd(string placement, Action ended, Action? watched)
    {
        UISound.Instance?.Click();
        var ad = new AdServingPlacement(() => WhileOpen(watched), placement).SetAsSkipable();
        ad.EndServing += () =>
        {
            // Cleared even if the window is gone, and before the ended action runs.
            _adsShowing = false;
            WhileOpen(ended);
        };
        // Set before Show, so that an ad which ends at once still leaves the flag cleared.
        _adsShowing = true;
        ad.Show();

        void WhileOpen(Action? action)
        {
            if (Owner.Exists())
                action?.Invoke();
        }
    }

    private void GrantSecondChance()
    {
        SecondChance?.Invoke();
        // Outside heists the first grant uses up the chance. In a heist the count is compared
        // before it is raised: with a limit of 1, the counts 0 and 1 pass and the third grant sets
        // the flag. Once set, it stays set here.
        _secondChanceUsed |= !LevelManager.IsHeist || _secondChanceUsedCount > FirebaseParameters.HeistSecondChance;
        _secondChanceUsedCount++;
    }

    private IEnumerator<Wait> ResetContinueLater()
    {
        yield return Wait.Seconds(ContinueResetSeconds);
        _continueNoAdsCounter++;
        ResetContinueText();
    }
}
