namespace Torvanne.Old.Economy;

/// <summary>Says whether the player is spared ads for now.</summary>
public abstract class AdsFreePolicy
{
    public static AdsFreePolicy Instance { get; internal set; } = new NullableAdsFree();

    public abstract bool AdsFree { get; }

    /// <summary>Starts the ad-free minutes of a first launch.</summary>
    public static void EnableFreeTime() => Instance = new AdsFreeTimer();

    public abstract void AddTime(float seconds);
}

/// <summary>Ad-free until enough time has been played.</summary>
public sealed class AdsFreeTimer : AdsFreePolicy
{
    private const float SecondsPerMinute = 60f;

    private float _timePlayed;

    public override bool AdsFree => _timePlayed < FirebaseParameters.MinutesWithoutAds * SecondsPerMinute;

    public override void AddTime(float seconds) => _timePlayed += seconds;
}

/// <summary>Never ad-free.</summary>
public sealed class NullableAdsFree : AdsFreePolicy
{
    public override bool AdsFree => false;

    public override void AddTime(float seconds)
    {
    }
}

/// <summary>Counts real time into the ad-free policy, in every scene.</summary>
public sealed class AdsPolicyTimerIncrementor : Component
{
    protected override void OnWake() => Owner.KeepAcrossLoads();

    protected override void OnFrame() => AdsFreePolicy.Instance.AddTime(Time.RealDelta);
}
