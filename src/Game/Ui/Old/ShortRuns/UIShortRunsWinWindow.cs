/*
 * Presents the result of a won short run by sliding its elements in and out. The caller hands over
 * rewards with SetReward, then runs Show, which stores what to display and waits for the base
 * window's own Show. ElementsVisibility reveals or withdraws the elements. ShowReward and
 * CollectReward both read RewardsDue, so doubling changes what is displayed and what is paid
 * alike.
 */
namespace Torvanne.Old.Ui;

/// <summary>The window after a short run that was won: the earnings, and rewards that an ad can double.</summary>
public sealed class UIShortRunsWinWindow : UIWindow
{
    // Where the elements wait out of sight.
    private const float HiddenWindowX = -1000f;
    private const float HiddenRewardsX = -800f;
    private const float HiddenButtonsX = 1800f;
    private const float HiddenMenuButtonY = -500f;

    private const float HeadlineSeconds = 2.5f;
    private static readonly Vector3 HeadlinePlace = new(0f, 124f, 0f);

    internal TimedMover _timedMover = null!;

    /// <summary>Its grandparent is what slides.</summary>
    internal UIRewardListRenderer _rewardRenderer = null!;

    internal UIPositionLerp _collectButton = null!;
    internal UIPositionLerp _doubleButton = null!;
    internal UIPositionLerp _mainMenuButton = null!;
    internal UiText _earnings = null!;
    internal UIConditionProgressShower _uiConditionProgressShower = null!;

    private WinReward[] _winRewards = [];
    private bool _getReward;
    private bool _isDoubleReward;
    private int _earning;

    protected override WindowType _windowType => WindowType.WinWindow;

    private UIPositionLerp RewardList => _rewardRenderer.Owner.Parent!.Parent!.Require<UIPositionLerp>();

    /// <summary>
    /// Doubling repeats the list instead of changing amounts: rewards A and B become A, B, A, B,
    /// and each is processed twice.
    /// </summary>
    private WinReward[] RewardsDue => _isDoubleReward ? [.. _winRewards, .. _winRewards] : _winRewards;

    /// <summary>
    /// The fields are stored before the base Show is awaited, because Reveal reads them. Being an
    /// iterator, it does nothing until it is run as a routine.
    /// </summary>
    public IEnumerator<Wait> Show(bool getReward, int earning)
    {
        (_getReward, _earning) = (getReward, earning);
        _uiConditionProgressShower.Owner.Active = false;
        yield return Wait.For(Show());
    }

    /// <summary>
    /// Copies the sequence, so later changes to the caller's collection have no effect here.
    /// </summary>
    public void SetReward(IEnumerable<WinReward> rewards) => _winRewards = [.. rewards];

    public void ShowReward() => _rewardRenderer.Show(RewardsDue);

    public void CollectReward() => RewardProcessor.RewardProcess(RewardsDue);

    public void GetDoubleReward() => new AdServingPlacement(CollectDoubleReward, "win_window").Show();

    /// <summary>
    /// Runs as the ad placement's callback. It pays nothing itself: it sets the flag, locks the
    /// button against a second use and redraws the list, while payment waits for CollectReward.
    /// </summary>
    public void CollectDoubleReward()
    {
        _isDoubleReward = true;
        _doubleButton.Require<UiButton>().Interactable = false;
        _doubleButton.Require<UiImage>().Color = Color.Grey;
        _doubleButton.RequireInChildren<UiText>().Text = "Doubled";
        ShowReward();
    }

    public void ShowEarning(int earning) => _earnings.Text = $"${earning}";

    /// <summary>Leaving is up to whoever opened the window.</summary>
    public void RetuenToMainMenu()
    {
    }

    protected override IEnumerator<Wait> ElementsVisibility(bool state)
    {
        if (state)
            Reveal();
        else
            Withdraw();

        // Waits one frame only, not for the elements to arrive.
        yield return Wait.Frame;
    }

    private void Reveal()
    {
        ShowEarning(_earning);
        Require<UIPositionLerp>().ResetTargetPosition();
        _timedMover.Move(HeadlinePlace, HeadlineSeconds, delay: HeadlineSeconds);
        // With a reward to collect, the list and its two buttons come in and the menu button stays
        // out; without one, only the menu button comes.
        UIPositionLerp[] elements = _getReward ? [RewardList, _doubleButton, _collectButton] : [_mainMenuButton];
        Array.ForEach(elements, element => element.ResetTargetPosition());
    }

    private void Withdraw()
    {
        // Sends everything out whichever set was revealed, so it need not know _getReward.
        Require<UIPositionLerp>().TargetPositionX(HiddenWindowX);
        RewardList.TargetPositionX(HiddenRewardsX);
        _doubleButton.TargetPositionX(HiddenButtonsX);
        _collectButton.TargetPositionX(HiddenButtonsX);
        _mainMenuButton.TargetPositionY(HiddenMenuButtonY);
    }
}
