/*
 * Checks what UiDrawList emits for the canvas, and when sprites and glyphs are rasterised. The
 * first tests turn the vertices back into canvas units through Ink and compare area and centre
 * with sums done by hand. The others build one list repeatedly at 1280 x 720 and record the calls
 * of a sprite's rasteriser or the writes to the glyph atlas, so the order of readying, showing and
 * building matters.
 */
namespace Torvanne.Tests.Engine.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Y points up and round fills start at the top. A quarter clockwise is the upper right square,
    /// centred at (50, 50); three quarters anticlockwise leave out just that square, which puts the
    /// centre at -(10000 * 50) / 30000 = -16.7 on both axes.
    /// </summary>
    [Theory]
    [InlineData(FillKind.FromLeft, 1f, 0f, 0f)]
    [InlineData(FillKind.FromLeft, 0.25f, -75f, 0f)]
    [InlineData(FillKind.FromTop, 0.5f, 0f, 50f)]
    [InlineData(FillKind.Clockwise, 0.25f, 50f, 50f)]
    [InlineData(FillKind.Anticlockwise, 0.75f, -16.7f, -16.7f)]
    public void A_fill_covers_its_share_on_its_side(FillKind kind, float fill, float centreX, float centreY)
    {
        Element(Screen, "Bar", 200f, 200f).Add(new UiImage { FillKind = kind, Fill = fill });

        var (area, centre) = Ink(1024, 768);

        Assert.Equal(40000f * fill, area, 100f);
        Assert.True(Vector2.Distance(Middle + new Vector2(centreX, centreY), centre) < 0.5f, $"{centre}");
    }

    [Fact]
    public void Masks_cut_and_groups_fade_what_is_under_them()
    {
        var frame = Element(Screen, "Frame", 100f, 100f);
        frame.Add(new UiMask());
        frame.Add(new UiGroup { Alpha = 0.5f });
        // Spans 0 to 400 against the frame's -50 to 50, which leaves a strip 50 wide and 100 high.
        Element(frame, "Half inside", 400f, 400f, new Vector2(200f, 0f)).Add(new UiImage());

        Assert.Equal(50f * 100f * 0.5f, Ink(1280, 720).Area, 20f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_drawing_that_appears_is_rasterised_once_at_its_size_and_ahead_if_it_allows(bool canPrefetch, bool isSetLater)
    {
        var drawer = Environment.CurrentManagedThreadId;
        // A prefetch may run on another thread, so the record must accept writes from there; its
        // last value tells who made the bitmap.
        var made = new System.Collections.Concurrent.ConcurrentQueue<(int Width, int Height, bool ByDrawer)>();
        var sprite = new Sprite("Drawing", new Vector2(50f, 50f), Rasterise) { CanPrefetch = canPrefetch };
        var list = new UiDrawList();
        // The prefetch is expected at the right size before any build has held the picture, and
        // this empty build is what gives the scale beforehand.
        list.Build(1280, 720);

        var image = Element(Screen, "Picture", 200f, 100f).Add(new UiImage { Sprite = isSetLater ? null : sprite });
        image.Sprite = sprite;
        // Ends as soon as a prefetch comes, so the 10 seconds are only a limit; where none may
        // come, the full 0.2 seconds pass.
        var isAhead = SpinWait.SpinUntil(() => !made.IsEmpty, TimeSpan.FromSeconds(canPrefetch ? 10 : 0.2));
        list.Build(1280, 720);
        list.Build(1280, 720);

        // Four times the natural size at two thirds of a pixel to a unit, rounded up to a half octave: 2.83 pixels a unit.
        Assert.Equal(canPrefetch, isAhead);
        // 2.83 * 50 = 141.4, rounded up to 142. The picture's wider side sets the scale for both,
        // so the height is 142 too.
        Assert.Equal([(142, 142, !canPrefetch)], made);
        Assert.Equal(142, Assert.Single(list.Batches, batch => batch.Bitmap != list.Atlas.Bitmap).Bitmap.Width);

        // Shown again, as a pop-up is in every race, it asks for nothing new and builds nothing.
        image.Enabled = false;
        var before = GC.GetAllocatedBytesForCurrentThread();
        image.Enabled = true;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        UiBitmap Rasterise(int width, int height)
        {
            made.Enqueue((width, height, Environment.CurrentManagedThreadId == drawer));
            return new UiBitmap(width, height);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_readied_text_springs_in_from_its_opening_size_without_rasterising_a_glyph(bool isReadied)
    {
        var list = new UiDrawList();
        // Belongs to no element and is not drawn itself. Its size and outline equal the label's,
        // so that the glyphs it readies are the ones the label asks for.
        var spare = new UiText { FontSize = 260f, OutlineWidth = 6f, ReadyGlyphs = "3", ReadyMagnification = 1.4f };
        if (isReadied)
            spare.Ready();
        list.Build(1280, 720);
        var label = Element(Screen, "Countdown", 300f, 300f);
        label.Add(new UiText { Text = "3", FontSize = 260f, OutlineWidth = 6f });

        var rasterised = 0;
        foreach (var scale in new[] { 1.4f, 1.2f, 1f })
        {
            label.LocalScale = new Vector3(scale, scale, 1f);
            // Emptied before each build, so that rows found afterwards were written by that build.
            list.Atlas.Bitmap.ChangedRows = default;
            list.Build(1280, 720);
            rasterised += list.Atlas.Bitmap.ChangedRows.Count > 0 ? 1 : 0;
        }

        // Unreadied, the opening size and the settled one each rasterise the number.
        Assert.Equal(isReadied ? 0 : 2, rasterised);
    }

    /// <summary>
    /// Readied at 1.3, both widths, 142 and 200, exist before the icon shows; at 1 only the resting
    /// 142 does, and at 0 neither. The return to scale 1 reuses the first bitmap.
    /// </summary>
    [Theory]
    [InlineData(1.3f, new int[0])]
    [InlineData(1f, new[] { 200 })]
    [InlineData(0f, new[] { 142, 200 })]
    public void A_readied_icon_pulses_without_rasterising_while_it_is_shown(float readyMagnification, int[] madeWhileShown)
    {
        var made = new List<int>();
        var sprite = new Sprite("Pulsing", new Vector2(50f, 50f), (width, height) =>
        {
            made.Add(width);
            return new UiBitmap(width, height);
        });
        var list = new UiDrawList();
        list.Build(1280, 720);
        var icon = Element(Screen, "Icon", 200f, 200f);
        icon.Active = false;
        icon.Add(new UiImage { Sprite = sprite, ReadyMagnification = readyMagnification }).Ready();
        list.Build(1280, 720);

        // Forgets what readying made, so only work done during the pulse is compared.
        made.Clear();
        icon.Active = true;
        foreach (var scale in new[] { 1f, 1.3f, 1f })
        {
            icon.LocalScale = new Vector3(scale, scale, 1f);
            list.Build(1280, 720);
        }

        // At rest 200 units are 133 pixels for 50 units of drawing, 2.67 pixels a unit, rounded up to a half octave: 2.83;
        // pulsing, 3.47 rounds up to 4.
        Assert.Equal(madeWhileShown, made);
    }

    /// <summary>The drawn area, weighted by alpha, and its centre, both in canvas units.</summary>
    private static (float Area, Vector2 Centre) Ink(int width, int height)
    {
        var list = new UiDrawList();
        list.Build(width, height);
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var triangle in list.Vertices.Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, vertex => list.Viewport.ToCanvas(vertex.Position));
            // Half the cross product is the triangle's area, and its mean alpha weighs it.
            // Triangles that overlap are both counted.
            var ink = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2f
                * triangle.Average(vertex => vertex.Color.W);
            area += ink;
            moment += ink * (corners[0] + corners[1] + corners[2]) / 3f;
        }

        // With no ink drawn this is zero by zero, so the centre is only meaningful when something
        // shows.
        return (area, moment / area);
    }
}
