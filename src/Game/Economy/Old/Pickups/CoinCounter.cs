namespace Torvanne.Old.Economy;

/// <summary>Counts the gems that the player's vehicle picks up in a run; the totals outlive the vehicle.</summary>
public sealed class CoinCounter : Component
{
    private const float SharePerPercent = 0.01f;

    /// <summary>Carries the new total reward.</summary>
    public event Action<int>? CountChanged;

    public event Action? CountMultiplied;

    public static int TotalReward { get; private set; }
    public static int TotalCount { get; private set; }

    /// <summary>The total reward before its last change.</summary>
    public static int LastReward { get; private set; }

    public static int GetReward() =>
        LevelManager.IsEndless ? FirebaseParameters.EndlessObjectCollection.GemsCoast : LevelManager.CurrentJob.CoinReward;

    public void Collect()
    {
        TotalCount++;
        LastReward = TotalReward;
        TotalReward += GetReward();
        CountChanged?.Invoke(TotalReward);
    }

    /// <summary>Raises both totals by a percentage.</summary>
    public void Multiply(int percent)
    {
        var factor = 1f + percent * SharePerPercent;
        TotalCount = Maths.RoundToInt(factor * TotalCount);
        LastReward = TotalReward;
        TotalReward = Maths.RoundToInt(factor * TotalReward);
        CountMultiplied?.Invoke();
    }

    protected override void OnStart()
    {
        TotalReward = 0;
        TotalCount = 0;
    }
}
