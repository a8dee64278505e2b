/*
 * Describes the daily reward as a template in which the logic sits on the root and the visible
 * window is a hidden child. The root therefore stays active, and DailyRewardCheker can work while
 * nothing is shown.
 */
namespace Torvanne.Content.Ui;

/// <summary>The daily reward with its checker: it opens by itself when its scene starts on a new day.</summary>
public static class DailyRewardScreen
{
    public static Template Template { get; } = new("DailyReward", root =>
    {
        var window = root.AsCanvas(order: 20).Box("Window").Hidden();
        window.Backdrop().FadeIn();
        var dialog = window.Dialog("Daily reward", Icons.Gift, 820f, 740f);
        dialog.Picture("Rays", UiShapes.Rays, 470f, 470f).Tinted(Theme.Accent.WithAlpha(0.35f)).At(0f, 100f).Spin(14f);
        var gem = dialog.Icon(Icons.Gem, 220f).At(0f, 110f).Pulse();
        var amount = dialog.Label("0", 104f).Named("Amount").Outlined().At(0f, -70f);
        dialog.Caption("Come back tomorrow for more").At(0f, -160f);

        var collect = dialog.Button("Collect", "Collect", ButtonLook.Primary.Older(), Icons.Check).At(Align.Bottom, 0f, 50f);
        var reward = root.Add(new DailyRewardWindow
        {
            _window = window.Owner,
            _renderer = amount.Carrying(new CurrencyRenderer { _currencyText = amount, _currencyImage = gem }),
            _collectButton = collect,
        });
        // The reward is collected before the window is switched off, and the confirm shortcut
        // takes the same path as a click.
        collect.On(Shortcut.Confirm).Calls(reward.CollectDailyReward).Switches(window, on: false);
        root.Add(new DailyRewardCheker());
    });
}
