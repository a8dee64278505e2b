using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>A booster's catalogue entry, which also carries its state while it is active.</summary>
public sealed class BoosterInfo
{
    private const float Unused = -1f;
    private const float RepairPeriodSeconds = 2f;
    private const float StagePeriodSeconds = 5f;
    private const float EndlessGearSeconds = 30f;

    public BoosterType BoosterType;
    public string BoosterName = "";
    public string BoosterDescription = "";
    public Sprite? Image;
    public int GemsCost;

    /// <summary>Above 0, the booster is sold for tickets.</summary>
    public int TicketsCost;

    public int UsedTimes;
    public WorkStyle WorkType;

    /// <summary>What is left of a timed booster's effect.</summary>
    public float WorkAccumulation;

    /// <summary>Charges left, or seconds into the timer's period.</summary>
    public float WorkCounter;

    public float WorkCounterMax;

    public enum WorkStyle
    {
        OnceForGame = 0,
        Limited = 1,
        TimeLoop = 2,
    }

    /// <summary>Puts the state back to that of a fresh booster.</summary>
    public void StartUP() => (WorkType, WorkAccumulation, WorkCounter, WorkCounterMax) = BoosterType switch
    {
        BoosterType.Shield => (WorkStyle.Limited, 0f, 1f, 1f),
        BoosterType.Repairs => (WorkStyle.TimeLoop, 0f, RepairPeriodSeconds, RepairPeriodSeconds),
        BoosterType.LastChance or BoosterType.SpeedBoost => (WorkStyle.TimeLoop, 1f, StagePeriodSeconds, StagePeriodSeconds),
        BoosterType.Armored or BoosterType.StuddedTires when LevelManager.IsEndless =>
            (WorkStyle.TimeLoop, 1f, 0f, EndlessGearSeconds),
        _ => (WorkStyle.OnceForGame, 0f, Unused, Unused),
    };

    public void ChangeWorkStyle(WorkStyle style) => WorkType = style;

    public void ChangeWorkCounter(float change) => WorkCounter += change;
}
