/*
 * Keeps the gem and ticket balances and the piggy bank of the profile. AddCurrency and
 * RemoveCurrency check the amount, let Change move the balance and remember the old one, then save
 * and raise CurrencyChanged. The piggy bank has its own event, whose amount can also be one of two
 * negative markers.
 */
using Torvanne.Old._scripts.ShortRunWinConditions.Events.Types;

namespace Torvanne.Old.Economy;

// Gems, tickets and the piggy bank.
public sealed partial class PlayerStats
{
    /// <summary>Stands for the amount in <see cref="PiggyBankChanged"/> when the bank is taken.</summary>
    public const int PiggyBankTaken = -98;

    /// <summary>Stands for the amount in <see cref="PiggyBankChanged"/> when the bank is emptied.</summary>
    public const int PiggyBankCleared = -99;

    /// <summary>Gives the new balance.</summary>
    public event Action<int, Currency>? CurrencyChanged;

    /// <summary>Gives the amount paid in, and its percentage.</summary>
    public event Action<int, int>? PiggyBankChanged;

    /// <summary>Gems.</summary>
    public int RegularCurrency { get; set; }

    /// <summary>Tickets.</summary>
    public int GoldCurrency { get; set; }

    /// <summary>The balance before its last change, from which the counters count.</summary>
    public int OldRegularCurrency { get; set; }

    /// <inheritdoc cref="OldRegularCurrency"/>
    public int OldGoldCurrency { get; set; }

    public int PiggyBankCurrency { get; set; }

    /// <summary>
    /// A balance equal to the cost is enough. A negative cost or an undefined currency throws.
    /// </summary>
    public bool IsEnough(int cost, Currency currency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cost);
        return Enum.IsDefined(currency) ? Balance(currency) >= cost : throw new InvalidOperationException(currency.ToString());
    }

    public void AddCurrency(int amount, Currency currency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Change(amount, currency);
        SaveAndAnnounce(currency);
    }

    public void RemoveCurrency(int cost, Currency currency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(cost);
        // IsEnough throws for an undefined currency, so the check is skipped for one, and Change
        // then leaves both balances as they are.
        if (Enum.IsDefined(currency) && !IsEnough(cost, currency))
            throw new InvalidOperationException();

        Change(-cost, currency);
        if (currency == Currency.Gold)
            OnTicketsSpent(cost);
        else if (currency == Currency.Regular)
            ConditionsProgress.MissionProcessEvent(new SpendGemEvent(cost));

        SaveAndAnnounce(currency);
    }

    public void AddPiggyBank(int amount, int percent)
    {
        PiggyBankCurrency += amount;
        Save();
        PiggyBankChanged?.Invoke(amount, percent);
    }

    /// <summary>
    /// Adds to the gems directly and not through Change, so OldRegularCurrency keeps its value and
    /// neither event is raised.
    /// </summary>
    public void ChangePiggyBankToGems()
    {
        RegularCurrency += PiggyBankCurrency;
        PiggyBankCurrency = 0;
        Save();
    }

    /// <summary>
    /// Only announces the taking; the amount itself is moved by ChangePiggyBankToGems or dropped by
    /// ClearPiggyBank.
    /// </summary>
    public void PiggyBankGet() => PiggyBankChanged?.Invoke(PiggyBankTaken, 0);

    public void ClearPiggyBank()
    {
        PiggyBankCurrency = 0;
        PiggyBankChanged?.Invoke(PiggyBankCleared, 0);
        Save();
    }

    private int Balance(Currency currency) => currency == Currency.Regular ? RegularCurrency : GoldCurrency;

    private void Change(int amount, Currency currency)
    {
        if (currency == Currency.Regular)
        {
            // The old balance must be noted before the new one is set: spending 120 of 500 gems
            // leaves 500 here and 380 as the balance.
            OldRegularCurrency = RegularCurrency;
            RegularCurrency += amount;
        }
        else if (currency == Currency.Gold)
        {
            OldGoldCurrency = GoldCurrency;
            GoldCurrency += amount;
        }
    }

    private void SaveAndAnnounce(Currency currency)
    {
        // Saving comes first, so listeners run when the new balance has already been handed to the
        // save.
        Save();
        CurrencyChanged?.Invoke(Balance(currency), currency);
    }
}
