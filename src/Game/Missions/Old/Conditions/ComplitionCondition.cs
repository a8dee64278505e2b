namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>A goal with a target and a current count. It is one shared asset: all who refer to it see the same count.</summary>
public abstract class ComplitionCondition
{
    /// <summary>What was gained lately, as each kind of goal reckons it.</summary>
    public int Progress { get; protected set; }

    public bool Failed { get; protected set; }

    public int CurrentValue { get; protected set; }

    public int TargetValue { get; internal set; }

    /// <summary>The text for the player, with the counts filled in.</summary>
    public abstract string Desription { get; }

    /// <summary>"3/10".</summary>
    protected string Counts => $"{CurrentValue}/{TargetValue}";

    public bool IsReached() => CurrentValue >= TargetValue;

    public ConditionProgressResult GetConditionProgress() => new(this, CurrentValue, TargetValue, IsReached(), Desription);

    public virtual void Reset() => CurrentValue = 0;

    public void ResetProgress() => Progress = 0;

    public void SetDefaultTargetValue(int targtValue) => TargetValue = targtValue;

    public void Load(int current) => CurrentValue = current;

    protected void Add(int amount)
    {
        CurrentValue += amount;
        Progress += amount;
    }

    /// <summary>Adds the whole new count to the progress, not just the amount.</summary>
    protected void AddTotal(int amount)
    {
        CurrentValue += amount;
        Progress += CurrentValue;
    }
}

/// <summary>A goal that the mission list offers to its views.</summary>
public interface ITrackedMission
{
    ConditionProgressResult GetConditionProgress();
}
