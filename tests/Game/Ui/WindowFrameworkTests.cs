/*
 * Runs the window service and the coin balance in a booted garage. The first test opens windows,
 * closes one by a click and cleans up the rest; the second follows the balance text through a
 * purchase and a count made while time stands still.
 */
namespace Torvanne.Tests.Game.Ui;

public sealed class WindowFrameworkTests : BootedGameTest
{
    [Fact]
    public void Windows_of_one_key_open_side_by_side_and_a_clean_up_takes_only_those_still_open()
    {
        BootToGarage();
        var windows = Service<IWindowService>();
        SceneObject[] pauses = [windows.Open(WindowTypeId.Pause), windows.Open(WindowTypeId.Pause)];
        var shop = windows.Open(WindowTypeId.Shop);
        RunSeconds(0.5f);
        Assert.Equal([WindowTypeId.Pause, WindowTypeId.Pause, WindowTypeId.Shop], OpenWindows);

        Click(shop.Require<ShopWindow>()._closeButton!.Require<UiRect>().ScreenCentre);
        RunFrames(2);
        Assert.False(shop.Exists());
        Assert.Equal([WindowTypeId.Pause, WindowTypeId.Pause], OpenWindows);

        // The shop is already gone here, so this must cope with a window closed earlier; the
        // second call below finds none at all.
        windows.CleanUp();
        RunFrames();
        Assert.All(pauses, pause => Assert.False(pause.Exists()));
        Assert.Empty(OpenWindows);

        windows.CleanUp();
        RunFrames();
        Assert.Empty(OpenWindows);
    }

    [Fact]
    public void A_balance_shows_a_purchase_at_once_and_counts_in_real_time_while_the_game_stands_still()
    {
        BootToGarage(coins: 5000);
        var bar = Service<IWindowService>().Open(WindowTypeId.Shop).GetInChildren<GemsCountBar>()!;
        RunFrames();
        Assert.Equal("5000", bar._countText.Text);

        // No frame runs before the next assert, so the text has to change within this call.
        Player.Progress.WithdrawCoins(2500);
        Assert.Equal("2500", bar._countText.Text);

        bar.Clear();
        // At scale zero only unscaled time can move the count on.
        Time.Scale = 0f;
        bar.ChangeCount(7350);
        List<string> shown = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // Only changes are recorded, so the list holds each step once however many frames it
            // lasts.
            if (shown.Count == 0 || shown[^1] != bar._countText.Text)
                shown.Add(bar._countText.Text);
            RunFrames();
        }

        Time.Scale = 1f;
        Assert.Equal(
            "0 5000 6000 6500 7000 7100 7200 7300 7320 7330 7340 7341 7342 7343 7344 7345 7346 7347 7348 7349 7350",
            string.Join(' ', shown));
        Assert.False(bar.IsWork);

        // The target equals the count already shown, so no new count may start.
        bar.ChangeCount(7350);
        Assert.False(bar.IsWork);
    }
}
