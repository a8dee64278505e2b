namespace Torvanne.Old.Ui;

/// <summary>The prize at the end of the cyber mode's track, among stars that twinkle out of step.</summary>
public sealed class CyberMode_RewardItem : Component
{
    private const float SlowestStarSpeed = 0.25f;
    private const float StarSpeedStep = 0.02f;
    private const int StarSpeedSteps = 50;

    internal UiImage rewardImage = null!;
    internal UiText rewardName = null!;

    public void UpdateRewardItem(SubscriptionBonus bonus)
    {
        rewardImage.Sprite = bonus.Visual;
        rewardName.Text = bonus.PetName;
    }

    public void ChangeSpite(Sprite sprite) => Require<UiImage>().Sprite = sprite;

    protected override void OnWake()
    {
        foreach (var star in Owner.Children.Where(child => child.Name.Contains("Star")))
            star.Get<Animator>()?.Speed = SlowestStarSpeed + StarSpeedStep * Rng.Range(0, StarSpeedSteps);
    }
}
