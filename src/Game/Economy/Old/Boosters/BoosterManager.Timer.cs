/*
 * Drives the boosters whose work style is TimeLoop. BoosterTimerWork adds the step time to
 * WorkCounter while IsTimerRunning allows it, and once the counter passes WorkCounterMax it calls
 * CompletePeriod for the effect. A true result raises UseBooster and starts the next period; a
 * false one leads to Finish and ends the routine.
 */
namespace Torvanne.Old.Economy;

public sealed partial class BoosterManager
{
    private const float TimerDelaySeconds = 1f;
    private const float RepairHealthShare = 0.05f;
    private const float LastChanceHealthShare = 0.5f;
    private const float SpeedBoostLossPerPeriod = 0.1f;

    /// <summary>Spends the booster in two periods: the first opens its protection, the second ends it.</summary>
    private const float LastChanceLossPerPeriod = 0.75f;

    /// <summary>Does what the booster does once a period; false when it is spent.</summary>
    private static bool CompletePeriod(BoosterInfo booster, Health health)
    {
        switch (booster.BoosterType)
        {
            case BoosterType.Repairs:
                health.Heal(RepairHealthShare);
                return true;
            case BoosterType.SpeedBoost:
                // Rounding to hundredths stops float error from building up, so the comparison
                // below is exact: 1 falls to 0.9 and on to 0.1, which still counts, and the tenth
                // loss gives 0 and ends the boost.
                booster.WorkAccumulation = MathF.Round((booster.WorkAccumulation - SpeedBoostLossPerPeriod) * 100f) / 100f;
                return booster.WorkAccumulation >= SpeedBoostLossPerPeriod;
            case BoosterType.LastChance:
                // Goes from 1 to 0.25, which ShieldBooster accepts as open protection, then to
                // -0.5, which ends it.
                booster.WorkAccumulation -= LastChanceLossPerPeriod;
                if (booster.WorkAccumulation > 0f)
                    Vibration.SoftImpact();
                return booster.WorkAccumulation > 0f;
            default:
                return false;
        }
    }

    private static void Finish(BoosterInfo booster)
    {
        // Listeners are told while the booster is still the active one; only then are the two
        // kinds of gear taken off.
        booster.ChangeWorkStyle(BoosterInfo.WorkStyle.Limited);
        BoosterUpdate?.Invoke(booster);

        // The others stay active with their final values, which have no effect.
        if (booster.BoosterType is BoosterType.Armored or BoosterType.StuddedTires)
            SetBoosterToGame(BoosterType.Nothing);
    }

    private IEnumerator<Wait> BoosterTimerWork(BoosterInfo booster)
    {
        var health = PlayerHealth;
        yield return Wait.RealSeconds(TimerDelaySeconds);

        // Clearing the active booster does not stop this routine, so this comparison is what ends
        // it.
        while (ActiveBooster == booster)
        {
            if (!IsTimerRunning(booster.BoosterType, health))
            {
                yield return Wait.Frame;
                continue;
            }

            // Repairs, LastChance and SpeedBoost start with a full counter, so their first period
            // completes on the first step that runs.
            booster.ChangeWorkCounter(Time.Step);
            BoosterUpdate?.Invoke(booster);
            if (booster.WorkCounter > booster.WorkCounterMax)
            {
                // Must come before CompletePeriod: a spent LastChance stays active, and
                // ShieldBooster stops absorbing hits only because its counter is 0.
                booster.WorkCounter = 0f;
                if (!CompletePeriod(booster, health))
                {
                    Finish(booster);
                    yield break;
                }

                UseBooster?.Invoke();
            }

            yield return Wait.Step;
        }
    }

    /// <summary>
    /// A false answer pauses the timer without resetting it. LastChance, for instance, counts only
    /// while health is below half and the player is alive.
    /// </summary>
    private bool IsTimerRunning(BoosterType type, Health health) => type switch
    {
        BoosterType.Repairs => health.Value < 1f && _gameService.PlayerAlive,
        BoosterType.LastChance => health.Value < LastChanceHealthShare && _gameService.PlayerAlive,
        _ => true,
    };
}
