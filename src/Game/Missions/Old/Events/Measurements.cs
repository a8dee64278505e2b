namespace Torvanne.Old._scripts.ShortRunWinConditions.Events.Types;

// Facts that carry an amount.

/// <summary>Gems collected in the garage.</summary>
public sealed record CollectGemInGarageEvent(int Value) : ICountedEvent;

/// <summary>The gems of this run so far; 0 starts over.</summary>
public sealed record CollectMoneyEvent(int Value = 0) : ICountedEvent;

/// <summary>Overtakes without releasing the throttle; 0 breaks the run.</summary>
public sealed record CrazyOvertakeEvent(int Value) : ICountedEvent;

/// <summary>Metres reached.</summary>
public sealed record DistanceReachEvent(int Value) : ICountedEvent;

/// <summary>The running total of nitro collected.</summary>
public sealed record NitroCollectedEvent(int Value) : ICountedEvent;

/// <summary>The running total of nitro spent.</summary>
public sealed record NitroSpendEvent(int Value) : ICountedEvent;

/// <summary>Metres ridden in the overtaking lane.</summary>
public sealed record OvertakingDistanceEvent(int Value) : ICountedEvent;

/// <summary>The seconds that a race took.</summary>
public sealed record RiderOnTimeEvent(int Value) : ICountedEvent;

/// <summary>Gems spent.</summary>
public sealed record SpendGemEvent(int Value) : ICountedEvent;

/// <summary>The metres of one use of nitro.</summary>
public sealed record UseNitroFewMetersEvent(int Value) : ICountedEvent;

/// <summary>The seconds of one use of nitro.</summary>
public sealed record UseNitroFewSecondEvent(int Value) : ICountedEvent;

/// <summary>The share of a level's gems that was collected, in per cent.</summary>
public sealed class CollectBonusGemEvent(int totalCount, int collectCount) : ICountedEvent
{
    public int Value { get; } = Maths.RoundToInt((float)collectCount / totalCount * 100f);
}

/// <summary>Seconds spent in the overtaking lane.</summary>
public sealed class LeftLineEvent(float time) : Component, ITimedEvent
{
    public float Value => time;
}

/// <summary>Seconds spent at top speed.</summary>
public sealed record MaxSpeedEvent(float Value) : ITimedEvent;
