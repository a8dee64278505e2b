/*
 * Draws the star meter from the player's saved progress and passes a click on the collect button
 * to the reward component. Startup repaints every widget from the current level. While the
 * component is enabled, each Updated event of the progress record plays the star clip and repaints
 * half a second later through RefreshSoon.
 */
namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>Shows the star meter, and its collect button when the level is full.</summary>
public sealed class BigMissionRenderer : Component
{
    public const string AddProgressClip = "Mission_BIG_AddProgress";

    private const float RefreshDelaySeconds = 0.5f;

    internal UiText _rewardTXT = null!;
    internal UiImage _starFiller = null!;
    internal ProgressBarRect _progressBarRect = null!;
    internal ProgressRendererText _progressRendererText = null!;
    internal MissionBigReward _missionBigReward = null!;
    internal SceneObject _comleteButton = null!;
    internal ClipPlayer _star = null!;

    private MissionBigRewardUserProgress? _watched;

    public void Startup()
    {
        var stars = PlayerStats.Instance.BigMission.BigMissionProgress;
        var level = _missionBigReward.GetCurrentLevel();
        _progressBarRect.Show(stars, level.StarsToReward);
        _progressRendererText.Show(stars, level.StarsToReward);
        // The cast avoids integer division, which would give 0 for 5 stars of 20 instead of 0.25.
        _starFiller.Fill = (float)stars / level.StarsToReward;
        _rewardTXT.Text = level.GemsReward.ToString();
        _comleteButton.Active = _missionBigReward.CanGetReward();
    }

    public void CollectReward()
    {
        _missionBigReward.GetReward();
        UISound.Instance?.GetReward();
    }

    public void AddProgress()
    {
        _star.Play(AddProgressClip);
        StartRoutine(RefreshSoon());
    }

    protected override void OnEnabled() => (_watched = PlayerStats.Instance.BigMission).Updated += AddProgress;

    /// <summary>
    /// Detaches from the record remembered in OnEnabled, so the handler comes off the right object
    /// even if PlayerStats holds another by now.
    /// </summary>
    protected override void OnDisabled() => _watched?.Updated -= AddProgress;

    private IEnumerator<Wait> RefreshSoon()
    {
        UISound.Instance?.GetReward();
        yield return Wait.Seconds(RefreshDelaySeconds);
        Startup();
    }
}
