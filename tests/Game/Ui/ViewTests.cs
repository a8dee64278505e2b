/*
 * Drives two views on hand-built scene objects: a counter whose text steps towards a new value,
 * and a race presenter that shows the gap to a rival and fills one bar per rival. Each test sets
 * the inputs, runs frames and then reads back texts, colours and widths.
 */
namespace Torvanne.Tests.Game.Ui;

public sealed class ViewTests : EngineTest
{
    /// <summary>
    /// Steps shrink with the distance left: from 12000 the count goes by 100 to 12200, by 50 to
    /// 12300, by 10 to 12340, by 2 to 12342, then by 1.
    /// </summary>
    [Theory]
    [InlineData(0, 12345, "0 5000 6000 7000 8000 9000 10000 11000 12000 "
        + "12100 12200 12250 12300 12310 12320 12330 12340 12342 12343 12344 12345")]
    [InlineData(300, 0, "300 200 150 100 50 40 30 20 10 8 6 4 3 2 1 0")]
    public void Counter_closes_in_with_ever_smaller_steps(int from, int to, string expected)
    {
        var text = Label();
        var counter = text.Owner.Add(new TextCountRenderer { _text = text });
        // The forced count replaces this value before it is read, so -999 must not show up in the
        // list.
        counter.OnValueChanged(-999);
        counter.ForceChangeCount(from);
        counter.OnValueChanged(to);

        var shown = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            shown.Add(text.Text);
            RunFrames();
        }

        // Distinct drops repeats, so the order of the values is tested but not how many frames
        // each one stays.
        Assert.Equal(expected, string.Join(' ', shown.Distinct()));
    }

    /// <summary>
    /// Fractions are cut off: a rival 0.9 m behind gives 0, one 1.5 m behind gives 1. In the last
    /// row 112 and 88 are both 12 m from the player's 100, and 112 wins by coming first.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("+0", false, 99.1f)]
    [InlineData("-1", true, 98.5f)]
    [InlineData("+12", false, 50f, 112f, 88f)]
    public void Gap_is_to_the_first_nearest_rival_in_whole_metres(string expected, bool looksLikeLead, params float[] rivals)
    {
        var root = SceneObject.Create("Progress");
        var rivalBars = root.AddChild("Rivals");
        var text = Label();
        text.Color = Color.Green;
        var presenter = root.Add(new LevelProgressPresenter
        {
            _levelProgressBar = Bar(root),
            _rivalBarTemplate = Bar(root),
            _raceLeaderView = text.Owner.Add(new RaceLeaderView
            {
                _text = text,
                _distanceMaxColorSaturation = 50f,
                _playerLeader = new Gradient((0f, Color.Green)),
                _playerLoser = new Gradient((0f, Color.Red)),
            }),
        });

        presenter.Init(Odometer(100f), levelLength: 100f, rivals.Select(Odometer));
        RunFrames();

        Assert.Equal((expected, looksLikeLead), (text.Text, text.Color == Color.Green));
        Assert.Equal(
            rivals.Select(metres => MathF.Min(metres, 100f) / 100f),
            rivalBars.Children.Select(bar => bar.Require<LevelProgressBarRenderer>()._filler.Width));
    }

    private static UiText Label()
    {
        var label = SceneObject.Create("Label");
        label.Add(new UiRect());
        return label.Add(new UiText());
    }

    private static Odometr Odometer(float metres) =>
        SceneObject.Create("Bike").Add(new Odometr { Distance = metres, Enabled = false });

    /// <summary>
    /// With a full size of one, the filler's width equals the share of the level driven, so 50 m of
    /// 100 gives 0.5.
    /// </summary>
    private static LevelProgressBarRenderer Bar(SceneObject parent)
    {
        var bar = parent.AddChild("Bar");
        return bar.Add(new LevelProgressBarRenderer
        {
            _maxSizeTransform = bar.Add(new UiRect { Size = Vector2.One }),
            _filler = bar.AddChild("Filler").Add(new UiRect()),
        });
    }
}
