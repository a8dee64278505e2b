namespace Torvanne.Old.Economy;

/// <summary>Opens the daily reward's window when the menu starts on a new day.</summary>
public sealed class DailyRewardCheker : Component
{
    private readonly IDailyRewardPolicy _rewardPolicy = new DailyRewardPolicy();
    private readonly IDateProvider _currentDate = new CurrentDateProvider();

    /// <summary>The day is used up from here on, whether or not the player collects.</summary>
    public void ChargeDailyReward(bool collectYesterday)
    {
        Log.Info("Daily: Charge");
        PlayerStats.Instance.ChargeDailyReward(collectYesterday);
        SceneTree.Require<DailyRewardWindow>().Open();
    }

    protected override void OnStart()
    {
        var lastReceipt = new PlayerStatsLastTimeRewardDailyProvider();
        Log.Info($"{lastReceipt.Date}");
        if (_rewardPolicy.IsRewardAvailable(_currentDate, lastReceipt))
            ChargeDailyReward(_rewardPolicy.IsRewardRecivedYesterday(_currentDate, lastReceipt));
    }
}
