namespace Torvanne.Scripts.Ui;

/// <summary>Shows the coins that the race has paid, and follows them for as long as it is enabled.</summary>
public sealed class EndGameGemsCountRenderer : TextCountRenderer
{
    private IRaceRewardService _rewardService = null!;

    [Inject]
    public void Constructor(IRaceRewardService rewardService) => _rewardService = rewardService;

    public override void Initialize()
    {
        ForceChangeCount(_rewardService.LastCollected);
        _rewardService.CoinsChanged += ChangeValue;
    }

    protected override void OnDisabled() => _rewardService.CoinsChanged -= ChangeValue;

    private void ChangeValue(int potBefore) => OnValueChanged(_rewardService.LastCollected);
}
