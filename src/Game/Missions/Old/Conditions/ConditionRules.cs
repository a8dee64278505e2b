using Torvanne.Old._scripts.ShortRunWinConditions.Events;

namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Marks a goal that is shown as done or not done.</summary>
public interface IBinaryMission;

/// <summary>A goal that counts milliseconds and shows seconds.</summary>
public interface ITimedMission
{
    float GetCurentTime();

    float GetTargetTime();
}

/// <summary>A goal that cannot fail: a failure record for it is a mistake of the sender.</summary>
public abstract class Condition<T> : ComplitionCondition, Events.IEventHandler<T>
{
    public abstract void Handle(T obj);

    public virtual void Fail(T missionEvent) => throw Unsupported();

    public virtual void CanReach(T missionEvent) => throw Unsupported();

    private NotImplementedException Unsupported() => new($"{GetType().Name} takes no failure or reachability records");
}

/// <summary>Adds up the records' values, past the target too.</summary>
public abstract class SumCondition<T> : Condition<T> where T : ICountedEvent
{
    public override void Handle(T obj) => Add(obj.Value);
}

/// <summary>Adds up the records' values and lets failure records pass.</summary>
public abstract class LenientSumCondition<T> : SumCondition<T> where T : ICountedEvent
{
    public override void Fail(T missionEvent)
    {
    }

    public override void CanReach(T missionEvent)
    {
    }
}

/// <summary>Adds up the records' values; a failure record flags it and a reachability record clears the flag.</summary>
public abstract class FailableCondition<T> : SumCondition<T> where T : ICountedEvent
{
    public override void Fail(T missionEvent) => Failed = true;

    public override void CanReach(T missionEvent) => Failed = false;
}

/// <summary>A failable goal whose flag is cleared along with its count.</summary>
public abstract class CleanRunCondition<T> : FailableCondition<T> where T : ICountedEvent
{
    public override void Reset()
    {
        base.Reset();
        Failed = false;
    }
}

/// <summary>Counts until a record of 0 breaks the run; once reached, it holds.</summary>
public abstract class StreakCondition<T> : Condition<T> where T : ICountedEvent
{
    public override void Handle(T obj)
    {
        if (IsReached())
            return;

        if (obj.Value == 0)
            CurrentValue = Progress = 0;
        else
            Add(obj.Value);
    }
}

/// <summary>Follows a running total upwards.</summary>
public abstract class MaximumCondition<T> : Condition<T> where T : ICountedEvent
{
    public override void Handle(T obj)
    {
        if (obj.Value <= CurrentValue)
            return;

        Progress = obj.Value - CurrentValue;
        CurrentValue = obj.Value;
    }
}

/// <summary>Counts only a single record that exceeds the target by itself.</summary>
public abstract class OverTargetCondition<T> : Condition<T> where T : ICountedEvent
{
    public override void Handle(T obj)
    {
        if (obj.Value > TargetValue)
            Add(obj.Value);
    }
}

/// <summary>Adds up times, in whole milliseconds.</summary>
public abstract class TimedCondition<T> : Condition<T>, ITimedMission where T : ITimedEvent
{
    private const float MillisecondsPerSecond = 1000f;

    protected string Seconds => $"{GetCurentTime():0.#}/{GetTargetTime():0.#} s";

    public override void Handle(T obj) => CurrentValue += (int)(obj.Value * MillisecondsPerSecond);

    public float GetCurentTime() => CurrentValue / MillisecondsPerSecond;

    public float GetTargetTime() => TargetValue / MillisecondsPerSecond;
}
