namespace Torvanne.Engine.Platform;

/// <summary>Stands in for an ads service: it shows nothing, and every ad counts as watched on the next frame.</summary>
public static class Ads
{
    private static readonly Queue<Action<bool>> Waiting = [];

    /// <param name="completed">Told whether the ad was watched to its end.</param>
    public static void ShowRewarded(string placement, Action<bool> completed, bool isSkippable = false)
    {
        Log.Info($"Ads: rewarded placement \"{placement}\"{(isSkippable ? ", skippable" : "")}");
        Waiting.Enqueue(completed);
    }

    public static void ShowInterstitial() => Log.Info("Ads: interstitial");

    /// <summary>Completes the ads asked for before this frame.</summary>
    internal static void Deliver()
    {
        for (var count = Waiting.Count; count > 0; count--)
            Guard.Call(Waiting.Dequeue(), true);
    }

    internal static void Reset() => Waiting.Clear();
}
