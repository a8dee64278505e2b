/*
 * Checks where anchors, rows, grids and text wrapping put things, against positions worked out by
 * hand. Elements come from UiTest.Element, and local positions are measured from the parent's
 * middle with y upwards.
 */
namespace Torvanne.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void An_element_follows_its_anchors_and_can_be_moved_as_an_object()
    {
        var panel = Element(Screen, "Panel", 400f, 200f).Require<UiRect>();
        var corner = new Template("Corner", root => root.Add(new UiRect
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            AnchoredPosition = new Vector2(-10f, -20f),
        })).Create(panel.Owner);
        // The panel's upper right corner lies at (200, 100); the offset of (-10, -20) leads to
        // (190, 80).
        Assert.Equal(new Vector3(190f, 80f, 0f), corner.LocalPosition);

        corner.LocalPosition += new Vector3(5f, 0f, 0f);
        panel.Width = 600f;

        // The move went into the anchored position, so it outlives the resize: 600 / 2 - 5 = 295.
        Assert.Equal(new Vector2(-5f, -20f), corner.Require<UiRect>().AnchoredPosition);
        Assert.Equal(Middle + new Vector2(295f, 80f), corner.Position.AsVector2());
    }

    [Fact]
    public void A_row_fits_its_active_children_and_a_grid_wraps_them()
    {
        var row = Element(Screen, "Row", 0f, 100f);
        var items = new[] { 100f, 70f, 50f }.Select(width => Element(row, "Item", width, 40f)).ToArray();
        items[1].Active = false;
        var layout = row.Add(new RowLayout { Spacing = 10f, Padding = new Insets(20f, 0f), FitsContent = true });
        // 20 + 100 + 10 + 50 + 20: the inactive item takes neither width nor a gap.
        Assert.Equal(200f, row.Require<UiRect>().Width);
        Assert.Equal([new(-30f, 0f, 0f), new Vector3(55f, 0f, 0f)], [items[0].LocalPosition, items[2].LocalPosition]);

        layout.Enabled = false;
        items[1].Active = true;
        row.Add(new GridLayout { CellSize = new Vector2(80f, 30f), Alignment = Align.TopLeft });
        // Two cells of 80 fit into 200, so the third item opens the second row: x = -100 + 40, y =
        // 50 - 30 - 15.
        Assert.Equal(new Vector3(-60f, 5f, 0f), items[2].LocalPosition);
    }

    // The block font's characters are half as wide as the font size.
    [Theory]
    [InlineData("ab<color=#FF0000><size=40>c</size></color>d", "abcd", 50f, 28f)]
    [InlineData("a<b>", "a<b>", 40f, 14f)]
    [InlineData("aaaa bbbb cccc", "aaaa bbbb cccc", 90f, 40f)]
    [InlineData("a\nbb", "a\nbb", 20f, 40f)]
    public void Text_is_measured_with_its_tags_and_wraps_at_spaces(string text, string plain, float width, float height)
    {
        var label = Element(Screen, "Label", 100f, 100f)
            .Add(new UiText { Text = text, Font = new BlockFont(), FontSize = 20f, Overflow = TextOverflow.Wrap });

        // In the first case three characters of 10 and one of 20 make 50. An unknown tag counts as
        // text, and "aaaa bbbb" fills 90 of 100, so the last word wraps.
        Assert.Equal(width, label.PreferredSize.X, 3);
        Assert.Equal(height, label.PreferredSize.Y, 3);
        Assert.Equal([plain], UiQuery.VisibleTexts());
    }
}
