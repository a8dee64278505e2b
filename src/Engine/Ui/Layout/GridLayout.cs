/*
 * Sizes and places the children that take part in the layout, row by row, after working out the
 * columns, the rows and the block they fill. A short last row starts at the block's left, whatever
 * the alignment.
 */
namespace Torvanne.Engine.Ui;

/// <summary>Gives children one size and fills rows with them from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += Item(i) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        // The last cell needs no spacing after it, hence the one added: cells of 100 spaced by 10
        // fit three times into 320, as 330 / 110.
        var fitting = (int)((Rect.Width - Padding.Total.X + Spacing.X) / pitch.X);
        var columns = Math.Max(Columns > 0 ? Columns : fitting, 1);
        var rows = (count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(Math.Min(columns, count), rows) * pitch - Spacing, Vector2.Zero);
        // Must come before CornerOf, which reads the rectangle's size.
        if (FitsContent)
            Rect.Height = block.Y + Padding.Total.Y;

        var corner = CornerOf(block);
        var cell = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i) is not { } item)
                continue;

            item.Size = CellSize;
            Place(item, corner + new Vector2(cell % columns, cell / columns) * pitch);
            cell++;
        }
    }
}
