namespace Torvanne.Scripts.Core;

/// <summary>A kind of reward, with its picture.</summary>
public interface IReward
{
    Sprite? Icon { get; }
}

/// <summary>A kind of reward; the subclass decides the currency.</summary>
public abstract class Reward : IReward
{
    internal Sprite? _icon;

    public Sprite? Icon => _icon;
}

/// <summary>Pays coins.</summary>
public sealed class CoinReward : Reward;

/// <summary>Pays tickets.</summary>
public sealed class TicketReward : Reward;
