namespace Torvanne.Old.Ui;

/// <summary>Keeps the counter on its object in step with the tickets, which a reward can change at any time.</summary>
public sealed class TicketBalance : Component
{
    // Held, because asking for the profile after it was wiped would make a new one.
    private PlayerStats? _profile;

    private CurrencyRenderer Counter => Require<CurrencyRenderer>();

    protected override void OnEnabled()
    {
        _profile = PlayerStats.Instance;
        Counter.Show(_profile.GoldCurrency, CurrencyRenderer.NoOldValue);
        _profile.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisabled() => _profile?.CurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int balance, Currency currency)
    {
        if (currency == Currency.Gold)
            Counter.Show(balance, PlayerStats.Instance.OldGoldCurrency);
    }
}
