/*
 * Pins what UiQuery counts as seen when asked whether a rectangle of the canvas is free, and how a
 * backdrop changes the answer. Each test sets elements on the Screen made by UiTest, then queries
 * a rectangle in canvas coordinates, naming one element whose own drawing is to be left out. The
 * first test tries one obstacle at a time, the second follows a window opening and closing over
 * the screen, and the third measures the heap use of both queries.
 */
namespace Torvanne.Tests.Engine.Ui;

public sealed class ClearAreaTests : UiTest
{
    // Right of the screen's middle, where each case puts something or nothing.
    private static readonly ScreenRect Area =
        ScreenRect.At(Middle + new Vector2(300f, 0f), new Vector2(200f, 100f), new Vector2(0.5f));

    /// <summary>
    /// The text must match a branch of the switch word for word: an unmatched one places nothing,
    /// so only the bare screen would be tested.
    /// </summary>
    [Theory]
    [InlineData("a text over it", false)]
    [InlineData("an image over it", false)]
    [InlineData("an image that only its slant leans over it", false)]
    [InlineData("an image beside it", true)]
    [InlineData("an empty text", true)]
    [InlineData("a text that cannot be seen", true)]
    [InlineData("an image switched off", true)]
    [InlineData("an image in a faded group", true)]
    [InlineData("an image scaled to nothing", true)]
    [InlineData("an image filled to nothing", true)]
    [InlineData("an image that its mask cuts away there", true)]
    [InlineData("an image inside its mask there", false)]
    [InlineData("an image of the element left out", true)]
    [InlineData("a backdrop", true)]
    public void An_area_is_clear_of_what_is_not_seen_there(string what, bool isClear)
    {
        var apart = Element(Screen, "Apart", 0f, 0f);
        // Elements are placed from the middle of their parent but the area in canvas coordinates,
        // hence the subtraction, which gives (300, 0).
        var aside = Area.Centre - Middle;
        // An image 100 wide here spans 500 to 600 from the middle, well clear of the area's right
        // edge at 400.
        var beside = aside + new Vector2(250f, 0f);
        switch (what)
        {
            case "a text over it":
                Element(Screen, "Text", 100f, 40f, aside).Add(new UiText { Text = "Hello" });
                break;
            case "an image over it":
                Image(Screen, 50f, 50f, aside);
                break;
            case "an image that only its slant leans over it":
                // Upright, it would touch the area's right edge; its lower half leans into the area.
                Image(Screen, 100f, 200f, beside + new Vector2(-100f, 0f)).Slant = 0.2f;
                break;
            case "an image beside it":
                Image(Screen, 100f, 200f, beside);
                break;
            case "an empty text":
                Element(Screen, "Text", 100f, 40f, aside).Add(new UiText());
                break;
            // Differs from the text that blocks in its colour alone: an alpha of 0.01 already
            // counts as unseen.
            case "a text that cannot be seen":
                Element(Screen, "Text", 100f, 40f, aside)
                    .Add(new UiText { Text = "Hello", Color = Color.White.WithAlpha(0.01f) });
                break;
            case "an image switched off":
                Image(Screen, 50f, 50f, aside).Owner.Active = false;
                break;
            case "an image in a faded group":
                Image(Screen, 50f, 50f, aside).Owner.Add(new UiGroup { Alpha = 0f });
                break;
            case "an image scaled to nothing":
                Image(Screen, 50f, 50f, aside).Owner.LocalScale = Vector3.Zero;
                break;
            case "an image filled to nothing":
                Image(Screen, 50f, 50f, aside).Fill = 0f;
                break;
            case "an image that its mask cuts away there":
            case "an image inside its mask there":
                // The mask spans 100 to 500, around the area, or -500 to -100 on the other side.
                // Its child is 2000 wide, so from either place it would reach over the area if
                // nothing cut it.
                var mask = Element(Screen, "Mask", 400f, 400f, what.Contains("inside") ? aside : -aside);
                mask.Add(new UiMask());
                Image(mask, 2000f, 50f, default);
                break;
            // The image hangs under the element given to the query, so leaving that one out must
            // leave out its children too.
            case "an image of the element left out":
                Image(apart, 50f, 50f, aside);
                break;
            case "a backdrop":
                Image(Screen, 3000f, 3000f, default);
                break;
        }

        Assert.Equal(isClear, UiQuery.IsClear(Area, apart));
    }

    /// <summary>
    /// While the dimming is up, the image behind it no longer blocks the area, but the dialog drawn
    /// above it blocks its own place. A query that leaves out the window finds no backdrop, since
    /// the dimming belongs to that window.
    /// </summary>
    [Fact]
    public void A_backdrop_sets_back_the_screens_behind_it_and_tells_that_a_window_came()
    {
        var apart = Element(Screen, "Apart", 0f, 0f);
        var behind = Image(Screen, 50f, 50f, Area.Centre - Middle);
        var front = Canvas.AddTo(SceneObject.Create("Window"), order: 1).Owner;
        var beside = ScreenRect.At(Middle - new Vector2(0f, 400f), new Vector2(10f), new Vector2(0.5f));
        Assert.Equal((false, false), (UiQuery.IsClear(Area, apart), UiQuery.IsBehindBackdrop(behind.Rect, apart)));
        // A tuple is evaluated from left to right, so its second value is the backdrop this very
        // call has put out.
        Assert.Equal((true, null), (UiQuery.IsClear(beside, apart, out var backdrop), backdrop));
        // Read when the Window canvas already exists: filling and destroying it must add just one
        // to the count.
        var changes = Canvas.ScreenChanges;

        // A dimming that covers the whole screen, with a dialog on it.
        var dimming = Image(front, 3000f, 2000f, default);
        dimming.Color = Color.Black.WithAlpha(0.5f);
        var dialog = Image(front, 100f, 100f, beside.Centre - Middle);

        Assert.Equal((true, dimming.Owner), (UiQuery.IsClear(Area, apart, out backdrop), backdrop));
        Assert.Equal((false, null), (UiQuery.IsClear(beside, apart, out backdrop), backdrop));
        Assert.Equal(
            (true, false, false),
            (UiQuery.IsBehindBackdrop(behind.Rect, apart), UiQuery.IsBehindBackdrop(dialog.Rect, apart),
                UiQuery.IsBehindBackdrop(behind.Rect, front)));

        front.Destroy();
        RunFrames();
        Assert.Equal(
            (false, false, changes + 1),
            (UiQuery.IsClear(Area, apart), UiQuery.IsBehindBackdrop(behind.Rect, apart), Canvas.ScreenChanges));
    }

    [Fact]
    public void Looking_for_a_clear_area_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
        {
            // The row runs from -750 to 720, 300 below the middle, and so misses the area: no hit
            // can end the search early.
            var image = Image(Screen, 20f, 20f, new Vector2(i * 30f - 750f, -300f));
            Element(image.Owner, "Label", 20f, 20f).Add(new UiText { Text = "x" });
        }

        var element = Image(Screen, 20f, 20f, default);
        Canvas.AddTo(SceneObject.Create("Window"), order: 1);
        // One round before measuring takes the one-off costs, such as compiling the methods, which
        // would otherwise be counted.
        _ = (UiQuery.IsClear(Area, element.Owner, out _), UiQuery.IsBehindBackdrop(element.Rect, element.Owner));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _ = (UiQuery.IsClear(Area, element.Owner, out _), UiQuery.IsBehindBackdrop(element.Rect, element.Owner));

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static UiImage Image(SceneObject parent, float width, float height, Vector2 position) =>
        Element(parent, "Image", width, height, position).Add(new UiImage());
}
