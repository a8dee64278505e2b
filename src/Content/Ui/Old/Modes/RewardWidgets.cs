namespace Torvanne.Content.Ui;

/// <summary>Small parts that show a reward, an offer or the level's timer.</summary>
public static class RewardWidgets
{
    /// <summary>A button that asks for a number of ads, and then pays.</summary>
    public static CountedRewadAdsButton CountedAdsButton(this Component parent, string name, int ads, Action pay)
    {
        var look = ButtonLook.Gold.Older();
        var button = parent.BlankButton(name, 380f, Theme.ButtonHeight, look, out var face);
        var row = face.Row("Content", Theme.ButtonHeight);
        button.Carrying(new CountedButtonDrawer
        {
            _image = row.Icon(null, 46f, look.Ink),
            _text = row.Label("", 38f, look.Ink),
            _locksSprite = Icons.Play,
            _openSprite = Icons.Gift,
        });
        var counter = button.Carrying(new CountedRewadAdsButton
        {
            _countedDrawer = button.Owner,
            _counterName = name,
            _targerCount = ads,
            _onCounterEnded = pay,
        });
        button.Calls(counter.Increment);
        return counter;
    }

    /// <summary>A panel that blinks with a red lamp beside it; write the time left into <paramref name="time"/>.</summary>
    public static UiImage BombTimer(this Component parent, out UiText time)
    {
        var panel = parent.Panel("BombTimer", 300f, 96f, Theme.Danger);
        var blink = panel.Carrying(new TransparencyProvider());
        panel.Repeat(new Clip("Blink", 1f) { Loops = true }
            .Change("", "Alpha", (_, share) => blink.Alpha = 1f - 0.6f * share, Ease.ThereAndBack));

        var socket = panel.Picture("Socket", UiShapes.Disc, 34f, 34f).Tinted(Theme.Danger.Scaled(0.6f)).At(Align.Left, 40f, 0f);
        socket.Glow("Lamp", 1800f, Theme.Danger).Carrying(new BombLamp { _provider = blink });
        time = panel.Label("", 64f).At(34f, 0f);
        panel.Carrying(new BombTimerTranparenySetter { _provider = blink, _group = time.Carrying(new UiGroup()) });
        return panel;
    }
}
