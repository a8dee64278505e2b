namespace Torvanne.Old._scripts.ShortRunWinConditions.Events;

/// <summary>A goal that takes the records of one kind of fact.</summary>
public interface IEventHandler<in T>
{
    void Handle(T obj);

    ConditionProgressResult GetConditionProgress();

    void Fail(T missionEvent);

    void CanReach(T missionEvent);
}

/// <summary>A record whose fact is a whole number.</summary>
public interface ICountedEvent
{
    int Value { get; }
}

/// <summary>A record whose fact is a time in seconds.</summary>
public interface ITimedEvent
{
    float Value { get; }
}
