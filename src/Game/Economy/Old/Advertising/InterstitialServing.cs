namespace Torvanne.Old.Economy;

/// <summary>Asks for an ad between two runs; nobody waits for it.</summary>
public sealed class InterstitialServing
{
    public void Show()
    {
        Log.Info("SHOW INTERSTITIAL");
        Ads.ShowInterstitial();
    }
}
