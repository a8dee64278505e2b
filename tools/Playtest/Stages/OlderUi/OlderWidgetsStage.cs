/*
 * Builds one gallery page of cells, and leaves each cell's widgets waiting for the button at its
 * foot. Perform creates the grid first, because Cell adds its panels through that shared field,
 * and then lets the Add methods fill it. Perform ends as soon as the page stands, so later
 * movement comes from the buttons, either by a direct call or through a routine that the stage
 * starts.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Playtest.Stages;

/// <summary>The older animators, bars and small widgets, each in a cell with a button that sets it off.</summary>
internal sealed partial class OlderWidgetsStage : GalleryStage
{
    private GridLayout grid = null!;

    protected override IEnumerator<Wait> Perform()
    {
        ShowPage(screen =>
        {
            // Four cells and their gaps take 4 * 440 + 3 * 20 = 1820 of the 1840 units across, and
            // three rows take 928 of the 940 down. Larger cells or gaps would break this four by
            // three layout.
            grid = screen.Box("Cells", 1840f, 940f).At(0f, 36f)
                .Carrying(new GridLayout { CellSize = new(440f, 296f), Spacing = new(20f) });
            AddAnimators();
            AddBars();
            AddButtons(screen);
            AddTexts();
        });
        yield break;
    }

    private UiImage Cell(string title)
    {
        var cell = grid.Panel(title, 440f, 296f).Upright();
        cell.Caption(title).At(Align.TopLeft, 28f, -18f);
        return cell;
    }

    private static UiButton Under(Component cell, string name, Action action) =>
        Trigger(cell, name, action).At(Align.Bottom, 0f, 18f);

    private void AddAnimators()
    {
        var cell = Cell("Swings");
        var bumper = cell.Icon(Icons.Gem, 80f).At(-120f, 16f).Carrying(new ElementBumper());
        var shaker = cell.Icon(Icons.Warning, 80f).At(0f, 16f).Carrying(new ElementShaker());
        cell.Icon(Icons.Heart, 80f, Theme.Danger).At(120f, 16f)
            .Carrying(new ElementPulse { _period = 0.3f })
            .Twinkle(40f, takesParentColor: true).At(40f, 36f);
        Under(cell, "Knock", () =>
        {
            bumper.Bump(0.4f, 0.5f);
            shaker.Shake(0.4f, 30f);
        });

        var flight = Cell("Flight");
        var purse = flight.Icon(Icons.Shop, 70f).At(140f, 16f);
        var coin = flight.Icon(Icons.Coin, 60f).At(-140f, 16f);
        Under(flight, "Throw", () =>
        {
            coin.Carrying(new AmimatedCoin()).Move(purse.Position);
            // The coin is not asked whether it has landed: its disappearance from the scene counts
            // as the arrival.
            StartRoutine(AnnounceWhen(() => !coin.Exists(), "Coin arrived"));
        });

        var countdown = Cell("Count-down");
        var displayer = countdown.Box("Small", 0f, 0f).At(0f, 16f)
            .Styled(box => box.Owner.LocalScale = new Vector3(0.6f))
            .CountdownText();
        var waiter = countdown.Carrying(new Waiter());
        Under(countdown, "Count", () => StartRoutine(waiter.Wait(3, Sfx.CountdownTick, start: null, displayer)));
    }

    private void AddBars()
    {
        var cell = Cell("Bars");
        var loader = cell.Bar("Loader", 360f, 14f, Theme.Accent, out var filler).At(0f, 36f);
        var number = cell.Label("").At(0f, -16f);
        // The three kinds share the base type Bar, so a single button can drive them all with the
        // same value.
        Bar[] bars =
        [
            cell.HealthBar(360f, 26f).At(0f, 70f),
            loader.Carrying(new Old.Ui.Bars.ProgressBar { _fill = filler.Rect }),
            number.Carrying(new TextBar { Text = number }),
        ];
        number.Text = "1";
        // Each press asks for the same quarter, so a second press does not take off more.
        Under(cell, "Damage", () => Array.ForEach(bars, bar => bar.Display(0.25f)));

        var counts = Cell("Counts");
        var percent = counts.Label("").At(90f, 0f);
        ProgressRenderer[] renderers =
        [
            counts.CountBar("CountBar", 360f, 26f, Theme.Gold).At(0f, 60f),
            counts.Label("").At(-90f, 0f).AsCount(),
            percent.Carrying(new ProgressRendererPercent { _progress = percent }),
        ];
        // The cell opens at one of four, which gives the button a visible step to three of four.
        Array.ForEach(renderers, renderer => renderer.Show(1, 4));
        Under(counts, "Advance", () => Array.ForEach(renderers, renderer => renderer.Show(3, 4)));
    }

    private IEnumerator<Wait> AnnounceWhen(Func<bool> condition, string caption)
    {
        // The caption must come after the wait, since a script reads it as the sign that the
        // condition was met.
        yield return Expect(condition, caption);
        Announce(caption);
    }
}
