namespace Torvanne.Old.Economy;

/// <summary>Grants the reward once the ad of a named placement has been watched.</summary>
public sealed class AdServingPlacement(Action sucsessShowed, string rewardedPlace) : RewardedAdServing(sucsessShowed)
{
    private readonly AdsStateSetter _silentMode = new();
    private bool _skipable;

    public AdServingPlacement SetAsSkipable()
    {
        _skipable = true;
        return this;
    }

    public override void Show()
    {
        Log.Info("StartShow");
        Ads.ShowRewarded(rewardedPlace, OnAdsShowed, _skipable);
    }

    /// <summary>The ads service's answer. An ad that was not watched raises nothing.</summary>
    public void OnAdsShowed(bool success)
    {
        _silentMode.Deactivate();
        if (success)
            MainThreadAction.Do(Grant);
    }

    private void Grant()
    {
        OnEndServing();
        SucsessShowed();
    }
}
