/*
 * Builds a column of three upgrade rows inside a holder that stays active while the column is
 * hidden. Add puts the clip player on the holder and the clips move its child "Panel", so the
 * player is not switched off along with what it shows. AddRow makes a row with its label, two bars
 * laid over one track, and an upgrade button whose click goes straight to BuyUpdate.
 */
using static Torvanne.Scripts.Ui.CharacteristicBar;

namespace Torvanne.Content.Ui;

/// <summary>The three characteristics of the bike on show, each with its bar and its upgrade button.</summary>
public static class UpgradePanel
{
    /// <summary>
    /// Comes to 3 * 116 + 2 * 14 = 376. The garage screen places its paint button by this, so a
    /// change here moves that button too.
    /// </summary>
    public const float Height = 3f * RowHeight + 2f * RowGap;

    private const float Width = 500f;
    private const float RowHeight = 116f;
    private const float RowGap = 14f;
    private const float BarWidth = 270f;
    private const float BarHeight = 16f;
    private const float TagHeight = 52f;

    private static readonly Vector2 HiddenOffset = new(-300f, 0f);

    public static CharacteristicMenu Add(UiRect screen, Vector2 place)
    {
        var holder = screen.Box("Upgrades", Width, Height).At(Align.TopLeft, place.X + 12f, place.Y);
        // The name must stay the same as the path in the clips below, which find the column by it.
        var panel = holder.Column("Panel", Width, RowGap).Hidden();
        holder.Owner.Add(new ClipPlayer
        {
            Clips =
            [
                Motions.SlideInClip("CharactersticMenu_Open", "Panel", Vector2.Zero, HiddenOffset),
                Motions.SlideOutClip("CharactersticMenu_Hide", "Panel", Vector2.Zero, HiddenOffset),
            ],
        });
        // The rows are added in the order of these lines, which is their order in the column.
        return holder.Owner.Add(new CharacteristicMenu
        {
            _panel = panel.Owner,
            _speedProgressBar = AddRow(panel, Characteristic.Speed, Icons.Speed),
            _handlingProgressBar = AddRow(panel, Characteristic.Handling, Icons.Handling),
            _nitroProgressBar = AddRow(panel, Characteristic.Nitro, Icons.Nitro),
        });
    }

    private static CharacteristicBar AddRow(Component panel, Characteristic type, Sprite icon)
    {
        var row = panel.Panel(type.ToString(), Width, RowHeight);
        var track = row.Plate("Track", BarWidth, BarHeight, Theme.Faint).At(Align.BottomLeft, 30f, 22f);

        // Seen only while the button is hidden: for a bike that is not owned, and at the limit.
        row.Icon(icon, 64f, Theme.Muted.WithAlpha(0.5f)).CentredAt(Align.Right, -94f, 0f);

        // The value in the label is violet, which needs a pale ground.
        var tag = row.Plate("Tag", BarWidth, TagHeight, Theme.Text).At(Align.TopLeft, 39f, -16f);
        tag.LeftTint = Theme.Shade;
        return row.Owner.Add(new CharacteristicBar
        {
            _characteristicType = type,
            _labelText = tag.Label("", color: Theme.Ink).At(Align.Left, 16f, 3f),
            _nextProgress = AddBar(track, "Next", Theme.Text.WithAlpha(0.35f)),
            _currentProgress = AddBar(track, "Current", Theme.Accent),
            _upButton = AddButton(row, type),
        });
    }

    private static ProgressBar AddBar(UiImage track, string name, Color color)
    {
        // Pinned by its left edge, so a change of width moves the right end alone.
        var filler = track.Plate(name, BarWidth, BarHeight, color).At(Align.Left);
        filler.LeftTint = Theme.Shade;
        return filler.Owner.Add(new ProgressBar { _parent = track.Rect, _filler = filler.Rect });
    }

    private static UpdateCharacteristicButton AddButton(UiImage row, Characteristic type)
    {
        // Theme.Raised lets 5 percent through, which would show the row's icon behind the button;
        // the copy is fully opaque and leaves the shared look as it was.
        var opaque = ButtonLook.Plain with { Face = Theme.Raised.WithAlpha(1f) };
        // With its right edge at -16 and a width of 156, the middle falls at -94, exactly over the
        // row's icon. Moving or resizing one means adjusting the other.
        var button = row.BlankButton($"Upgrade{type}", 156f, 88f, opaque, out var face).At(Align.Right, -16f, 0f);
        face.Icon(Icons.Up, 30f, Theme.Accent).At(4f, 21f);
        var amount = face.Row("Amount", 36f, spacing: 8f).At(-4f, -19f);
        amount.Icon(Icons.Coin, 28f);

        var upgrade = button.Owner.Add(new UpdateCharacteristicButton
        {
            _price = amount.Label(""),
            _priceStatusColors = [Theme.Gold, Theme.Danger],
        });
        button.Clicked += upgrade.BuyUpdate;
        return upgrade;
    }
}
