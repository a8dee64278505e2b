namespace Torvanne.Old.Ui;

/// <summary>Keeps the counter on its object in step with the tickets, which a reward can change at any time.</summary>
public sealed class TicketBalance : Component
{
    private CurrencyRenderer Counter => Require<CurrencyRenderer>();

    protected override void OnEnabled()
    {
        Counter.Show(PlayerStats.Instance.GoldCurrency, CurrencyRenderer.NoOldValue);
        PlayerStats.Instance.CurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisabled() => PlayerStats.Instance.CurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(int balance, Currency currency)
    {
        if (currency == Currency.Gold)
            Counter.Show(balance, PlayerStats.Instance.OldGoldCurrency);
    }
}
