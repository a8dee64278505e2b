/*
 * Turns each call of Add into coins, scaled by a multiplier that depends on how soon the call
 * follows the last one. AdvanceMultiplier refreshes a countdown that RunWindow lowers step by
 * step, and the multiplier falls back to 1 when it runs out. The payout is added to the static
 * total, sent through CountChanged, and followed by the mission events.
 */
namespace Torvanne.Old.Modes;

/// <summary>Pays overtakes with a multiplier that grows while they keep coming.</summary>
public sealed class OvertakeCounter : Component
{
    private const float WindowSeconds = 3f;
    private const int MaxMultiplier = 10;

    private int _bonusMult = 1;
    private float _waitBonusTimer;
    private Routine? _waitToBonusMult;

    /// <summary>Carries the coins of one overtake.</summary>
    public event Action<int>? CountChanged;

    public static int TotalReward { get; private set; }

    /// <summary>The car factory's cue; the counter needs nothing from the hub.</summary>
    public void Construct(ObjectsPool objectsPool)
    {
    }

    public void Add()
    {
        // Comes first, so that the sound and the coins both use the multiplier of this overtake.
        AdvanceMultiplier();
        UISound.Instance?.GetCoin(_bonusMult);

        var coins = Maths.RoundToInt(BoosterManager.OvertakeBonus * (LevelManager.CurrentJob.OvertakeReward * _bonusMult));
        TotalReward += coins;
        CountChanged?.Invoke(coins);

        ConditionsProgress.MissionProcessEvent(new CrazyOvertakeEvent(1));
        ConditionsProgress.MissionFailedEvent(new LazyRiderEvent());
    }

    public void StopBonusWindow()
    {
        _waitToBonusMult?.Stop();
        _bonusMult = 1;
        _waitBonusTimer = 0f;
    }

    protected override void OnStart()
    {
        // The total is static and would otherwise carry over from an earlier counter.
        TotalReward = 0;
        ConditionsProgress.MissionCanReachEvent(new LazyRiderEvent());
    }

    private void AdvanceMultiplier()
    {
        // Set before the routine starts, because RunWindow ends at once on a timer of zero; for a
        // running window it restores the full three seconds.
        _waitBonusTimer = WindowSeconds;
        if (_waitToBonusMult is not { IsRunning: true })
            _waitToBonusMult = StartRoutine(RunWindow());
        else if (++_bonusMult > MaxMultiplier)
            StopBonusWindow();
    }

    private IEnumerator<Wait> RunWindow()
    {
        while (_waitBonusTimer > 0f)
        {
            _waitBonusTimer -= Time.Step;
            yield return Wait.Step;
        }

        _bonusMult = 1;
    }
}
