/*
 * Checks three small views used around a run: the timer, its warning colours and the scrolling
 * level list. Each is built on a bare canvas and called directly.
 */
using Torvanne.Content.Ui;
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.Ui;

public sealed class InRunViewTests : SavedDataTest
{
    [Theory]
    [InlineData(75.4f, "1:15", 0.5f)]
    [InlineData(7f, "0:07", 0.63f)]
    [InlineData(5f, "0:05", 0.5f)]
    [InlineData(4.9f, "0:04", 0.75f)]
    public void TheTimerGrowsAsTimeRunsOutAndFlashesWhenTimeIsAdded(float seconds, string text, float scale)
    {
        var timer = Screen().Timer();
        timer.AddTime();
        timer.SetTime(seconds, alive: false);
        Assert.Equal(new Color(0.1f, 1f, 0f), timer._timer.Color);

        RunSeconds(0.6f);
        timer.SetTime(seconds, alive: false);
        // The text drops the fraction, so 4.9 s reads "0:04".
        Assert.Equal((text, scale), (timer._timer.Text, timer._timer.Owner.LocalScale.X));
    }

    [Fact]
    public void TheAlarmColoursIncludeTheirLimits()
    {
        var colors = new TimerColorChoicer();
        float[] seconds = [15f, 30f, 30.5f];
        // The limits belong to the more urgent colour: exactly 15 is critical, exactly 30 is
        // alarm, and only above that comes the main colour.
        Assert.Equal([colors._criticalColor, colors._alarmColor, colors._mainColor], seconds.Select(colors.GetColor));
    }

    [Theory]
    [InlineData(1, -1500f)]
    [InlineData(2, -1500f)]
    [InlineData(-1, -300f)]
    public void TheLevelListScrollsToTheNearestButtonThatThereIs(int progress, float buttonY)
    {
        var content = Screen().Box("View", 600f, 800f).Box("Content", 600f, 2000f);
        var setter = content.Box("Setter").Carrying(new LevelListPositionSetter { content = content });

        // With two buttons, progress 2 falls back to the last and -1 to the first. The button at
        // -1500 puts the content at 1100, the one at -300 at -100.
        setter.Set(progress, [content.LevelButton().At(0f, -300f), content.LevelButton().At(0f, -1500f)]);

        Assert.Equal(-(400f + buttonY), content.Owner.LocalPosition.Y);
    }

    private static UiRect Screen() => SceneObject.Create("Screen").AsCanvas();
}
