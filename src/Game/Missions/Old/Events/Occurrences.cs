namespace Torvanne.Old._scripts.ShortRunWinConditions.Events.Types;

// Facts that count once each.

/// <summary>An advert was shown.</summary>
public sealed class AdsShowedEvent : Component, ICountedEvent
{
    public int Value => 1;
}

/// <summary>A vehicle's last upgrade was bought.</summary>
public sealed record AllUpgradeAnyCarOnMaxEvent(int Value = 1) : ICountedEvent;

/// <summary>The player got away from the police.</summary>
public sealed record AwayChaseEvent(int Value = 1) : ICountedEvent;

/// <summary>An upgrade was bought.</summary>
public sealed record BuyUpgradeEvent(int Value = 1) : ICountedEvent;

/// <summary>A police car crashed.</summary>
public sealed record CrashPoliceCarEvent(int Value = 1) : ICountedEvent;

/// <summary>The bike hit a prop.</summary>
public sealed record CrashPropsObjectEvent(int Value = 1) : ICountedEvent;

/// <summary>The bike ran over a bomb.</summary>
public sealed record CyberBombEvent(int Value = 1) : ICountedEvent;

/// <summary>An oncoming car was startled.</summary>
public sealed record EmergencySituationEvent(int Value = 1) : ICountedEvent;

/// <summary>The bike was damaged.</summary>
public sealed record FullHpEvent(int Value = 1) : ICountedEvent;

/// <summary>A level was finished without a fault.</summary>
public sealed record IdealComplitionEvent(int Value = 1) : ICountedEvent;

/// <summary>The player overtook, or has not yet.</summary>
public sealed record LazyRiderEvent(int Value = 1) : ICountedEvent;

/// <summary>The player took a second chance.</summary>
public sealed record LowHpEvent(int Value = 1) : ICountedEvent;

/// <summary>A near miss was rewarded.</summary>
public sealed record NearMissOvertakeEvent(int Value = 1) : ICountedEvent;

/// <summary>Cars were overtaken; 0 breaks the run.</summary>
public sealed record OvertakeEvent(int Value = 1) : ICountedEvent;

/// <summary>The player's vehicle was destroyed.</summary>
public sealed record PlayerDiedEvent(int Value = 1) : ICountedEvent;

/// <summary>A race was won.</summary>
public sealed record RaceWinnerEvent(int Value = 1) : ICountedEvent;

/// <summary>Armour was upgraded.</summary>
public sealed record UpgradeArmorEvent(int Value = 1) : ICountedEvent;

/// <summary>Handling was upgraded.</summary>
public sealed record UpgradeHandlingEvent(int Value = 1) : ICountedEvent;

/// <summary>Speed was upgraded.</summary>
public sealed record UpgradeSpeedEvent(int Value = 1) : ICountedEvent;

/// <summary>Nitro is burning.</summary>
public sealed record UseNitroEvent(int Value = 1) : ICountedEvent;

/// <summary>A level was completed.</summary>
public sealed record WinEvent(int Value = 1) : ICountedEvent;

/// <summary>A run came to its end.</summary>
public sealed class FinishGameEvent : Component;
