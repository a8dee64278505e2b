using System.Globalization;

namespace Torvanne.Old.Economy;

/// <summary>A reward that is an amount of one currency of the older profile.</summary>
public abstract class CurrencyReward : WinReward
{
    internal int _amount;

    public override int Amount => _amount;

    /// <exception cref="ArgumentException">The text is no integer; the amount is then 0.</exception>
    public override void SetDefaultValue(string value)
    {
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out _amount))
            throw new ArgumentException("Argument Type Not Int");
    }
}

/// <summary>Gems.</summary>
public sealed class RewardMoney : CurrencyReward
{
    public override string Name => "Money";
}

/// <summary>Tickets.</summary>
public sealed class RewardGold : CurrencyReward
{
    public override string Name => "Gold";
}

/// <summary>Opens a level of the short-run map.</summary>
public sealed class RewardNewJob : WinReward
{
    internal int _jobId;

    public int JobId => _jobId;

    public override string Name => "New map";

    public override int Amount => 1;

    public override void SetDefaultValue(string value) => _jobId = int.Parse(value, CultureInfo.InvariantCulture);
}
