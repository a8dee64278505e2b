/*
 * Opening shows the day's reward and enables the collect button; collecting disables that button
 * before paying, so the button's own state is what limits each opening to one payment.
 */
namespace Torvanne.Old.Economy;

/// <summary>Shows the day's gems and pays them when the player collects.</summary>
public sealed class DailyRewardWindow : Component
{
    internal CurrencyRenderer _renderer = null!;
    internal UiButton _collectButton = null!;
    internal SceneObject _window = null!;

    public void Open()
    {
        _window.Active = true;
        _collectButton.Interactable = true;
        _renderer.Show(PlayerStats.Instance.GetDailyReward(), 0);
    }

    public void CollectDailyReward()
    {
        if (!_collectButton.Interactable)
            return;

        _collectButton.Interactable = false;
        PlayerStats.Instance.AddCurrency(PlayerStats.Instance.GetDailyReward(), Currency.Regular);
    }
}
