/*
 * Offers the worlds as a column of buttons, either placed within another screen through Add or as
 * the screen Hud, which shows the same column at twice the size. AddWorld gives each button a
 * LoadLevelButton with its own style and marks the world that is current.
 */
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Ui;

/// <summary>The three buttons that load another world.</summary>
public static class WorldChooser
{
    private const float Width = 190f;
    private const float ButtonHeight = 72f;

    /// <summary>The buttons as a screen of their own.</summary>
    public static Template Hud { get; } = new("ChooseStyle", root =>
    {
        var screen = root.AsCanvas();
        screen.Backdrop();
        Add(screen).Owner.LocalScale = new Vector3(2f);
    });

    public static ColumnLayout Add(Component parent)
    {
        var column = parent.Column("Worlds", Width, spacing: 12f);
        column.Caption("World", Theme.Text).Outlined();
        AddWorld(column, StyleTypeId.Matrix, "Night", Icons.Moon);
        AddWorld(column, StyleTypeId.Day, "Day", Icons.Sun);
        AddWorld(column, StyleTypeId.Candy, "Candy", Icons.Candy);
        return column;
    }

    private static void AddWorld(Component column, StyleTypeId style, string caption, Sprite icon)
    {
        // Read once while building, so the mark stays where it is until the buttons are built
        // again.
        var isCurrent = style == Scenery.Style;
        // The copy changes the ink of this button and leaves the shared Plain look alone.
        var look = isCurrent ? ButtonLook.Plain with { Ink = Theme.Accent } : ButtonLook.Plain;
        var button = column.Button($"Style{style}", caption, look, icon, Width, ButtonHeight);
        button.Does(new LoadLevelButton { _styleTypeId = style });
        if (isCurrent)
            button.Frame("Current", Theme.Accent);
    }
}
