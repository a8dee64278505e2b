/*
 * Builds two kinds of characteristic bar: a panel of four named rows, and a single bar with a
 * count beside it. SpecRow returns two fillers for each row, which CarSpecs stores in the
 * component it attaches to the panel. CountedBar instead keeps its bar at full width inside a mask
 * and hands over both rectangles.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older bars of a vehicle's characteristics.</summary>
public static class SpecBars
{
    private const float BarHeight = 24f;

    public static UICarSpecs CarSpecs(this Component parent)
    {
        var panel = parent.Panel("Specs", 520f, 290f).Upright();
        // Four rows of 48 with three gaps of 14 make 234, which fits the panel's height of 290.
        var rows = panel.Column("Rows", 440f, spacing: 14f);
        var specs = new UICarSpecs { speed = new(6f, 10f), control = new(3f, 9f), armor = new(1f, 3f), fuel = new(60f, 90f) };
        (specs.speed_filler, specs.speed_filler2) = SpecRow(rows, "Speed");
        (specs.control_filler, specs.control_filler2) = SpecRow(rows, "Handling");
        (specs.armor_filler, specs.armor_filler2) = SpecRow(rows, "Armour");
        (specs.fuel_filler, specs.fuel_filler2) = SpecRow(rows, "Fuel");
        return panel.Carrying(specs);
    }

    /// <summary>A bar with its count to the right of it.</summary>
    public static SpectsBar CountedBar(this Component parent, float width)
    {
        var track = parent.Plate("SpecBar", width, BarHeight, Theme.Faint).Upright();
        var mask = track.Box("Mask", width, BarHeight).At(Align.Left);
        mask.Carrying(new UiMask());
        // The bar needs its own Upright, because the track's call ran before the bar existed.
        var bar = mask.Plate("Bar", width, BarHeight, Theme.Accent).Upright().At(Align.Left);
        bar.LeftTint = Theme.Shade;

        // Measured from the track's left side, width + 20 puts the count 20 past its right end.
        var count = track.Label("").At(Align.Left, width + 20f, 0f);
        return track.Carrying(new SpectsBar
        {
            _mainBar = bar.Rect,
            _fillerMask = mask,
            _progressText = count.Carrying(new ProgressCurrencyRenderer { _currencyText = count }),
        });
    }

    private static (UiRect Filler, UiRect Preview) SpecRow(ColumnLayout rows, string name)
    {
        var row = rows.Box(name, 440f, 48f);
        row.Label(name).At(Align.Left);
        var track = row.Plate("Track", UICarSpecs.BarWidth, BarHeight, Theme.Faint).At(Align.Right);
        // The preview is created first so that the main filler, added after it, lies on top where
        // they overlap.
        var preview = Filler(Theme.Good);
        return (Filler(Theme.Accent), preview);

        // Fillers start with no width, 4 in from the left. Their height of 24 - 8 = 16 leaves 4 of
        // the track above and below.
        UiRect Filler(Color color) => track.Plate("Filler", 0f, BarHeight - 8f, color).At(Align.Left, 4f, 0f).Rect;
    }
}
