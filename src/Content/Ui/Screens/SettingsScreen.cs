/*
 * Builds the settings window and the question asked before progress is reset. Setting adds a row
 * with icon and name and returns the place for its controls, which the template fills with buttons
 * and toggles for SettingsWindow. The reset button in the last row only swaps the settings dialog
 * for the question. Cancel swaps them back, and the deletion is left to ResetProgressButton.
 */
namespace Torvanne.Content.Ui;

/// <summary>The settings window, with the confirming step of the progress reset.</summary>
internal static class SettingsScreen
{
    private const float RowWidth = 1100f;
    private const float RowHeight = 112f;
    private const float SmallButtonHeight = 60f;

    public static Template Template { get; } = new("Settings", root =>
    {
        var screen = root.AsWindow();
        // Rows get 70 free on each side. Four rows of 112 with three gaps of 20 take 508 of the
        // 680, which leaves 172 for the header, the 22 below it and the bottom edge; a fifth row
        // needs a taller dialog.
        var dialog = screen.Dialog("Settings", Icons.Settings, RowWidth + 140f, 680f);
        var rows = dialog.Column("Rows", RowWidth, spacing: 20f).At(Align.Top, 0f, -UiKit.DialogHeaderHeight - 22f);
        var sound = Setting(rows, "Sound", Icons.Sound);
        var music = Setting(rows, "Music", Icons.Music);
        var vibration = Setting(rows, "Vibration", Icons.Vibration);

        // The order of these initializers matters, because they run as written and each adds its
        // control to a row. The small buttons must come before the Spaced calls, so that the music
        // row reads caption, previous, play, next, gap, toggle.
        root.Add(new SettingsWindow
        {
            _closeButton = dialog.CloseButton().On(Shortcut.Back | Shortcut.Confirm),
            _prewTrack = music.IconButton("PreviousTrack", Icons.Previous, size: SmallButtonHeight),
            _playTrack = music.IconButton("PlayTrack", Icons.Play, size: SmallButtonHeight),
            _nextTrack = music.IconButton("NextTrack", Icons.Next, size: SmallButtonHeight),
            _testVibrationPurchase = vibration.IconButton("TestPurchase", Icons.Shop, size: SmallButtonHeight),
            _testVibrationRefusal = vibration.IconButton("TestRefusal", Icons.Lock, size: SmallButtonHeight),
            _testVibrationWeakAccident = vibration.IconButton("TestAccident", Icons.Warning, size: SmallButtonHeight),
            _toggleVolume = sound.Toggle("SoundToggle"),
            _toggleMusic = Spaced(music, "Track").Toggle("MusicToggle"),
            _toggleVibration = Spaced(vibration, "Try").Toggle("VibrationToggle"),
        });

        // The with expression makes a copy with another Light, so other buttons with the plain
        // look are not affected.
        var warning = ButtonLook.Plain with { Light = Theme.Danger };
        // The question is built here because it needs the dialog to return to. Switching one on
        // and the other off keeps the close button and Cancel, which share the same shortcuts,
        // from being shown together.
        Setting(rows, "Progress", Icons.Trophy)
            .Button("Reset", "Reset", warning, width: 176f, height: SmallButtonHeight)
            .Switches(ResetQuestion(screen, dialog), on: true)
            .Switches(dialog, on: false);
    });

    /// <summary>Adds a row and returns the place for its controls.</summary>
    public static RowLayout Setting(ColumnLayout rows, string name, Sprite icon)
    {
        // The width is read from the column, so a row fits whatever column it is given.
        var row = rows.Plate(name, rows.Require<UiRect>().Width, RowHeight, Theme.Faint.WithAlpha(0.08f));
        row.Icon(icon, 56f, Theme.Accent).At(Align.Left, 44f, 0f);
        row.Label(name, TypeScale.Heading).At(Align.Left, 128f, 0f);
        return row.Row("Controls", RowHeight, spacing: 12f).At(Align.Right, -40f, 0f);
    }

    /// <summary>Puts a caption before the buttons that are there, and a gap after them.</summary>
    private static RowLayout Spaced(RowLayout controls, string caption)
    {
        // The caption is created after the buttons and would come last in the row, so it is moved
        // to the front.
        controls.Caption(caption).Within(130f, Align.Right).Owner.SiblingIndex = 0;
        // With the row's spacing of 12 on both sides, the gap puts 60 between the last button and
        // the toggle that the caller adds next.
        controls.Box("Gap", 36f, 0f);
        return controls;
    }

    private static UiRect ResetQuestion(UiRect screen, UiImage settings)
    {
        var question = screen.Box("ResetQuestion").Hidden();
        var dialog = question.Dialog("Reset progress?", Icons.Warning, 960f, 440f);
        dialog.Paragraph("Your level, coins, bikes and upgrades will be deleted.", 880f, 50f).At(0f, 70f).Tinted(Theme.Text);
        dialog.Paragraph("The game must be restarted afterwards.", 880f, 50f).At(0f, 15f);

        var buttons = dialog.Row("Buttons", Theme.ButtonHeight, spacing: 28f).At(Align.Bottom, 0f, 50f);
        buttons.Button("ConfirmReset", "Delete", ButtonLook.Danger).Does(new ResetProgressButton());
        // Cancel takes the confirm key as well as back, so a hasty key press keeps the progress;
        // deleting has no shortcut.
        buttons.Button("CancelReset", "Cancel", ButtonLook.Plain)
            .On(Shortcut.Back | Shortcut.Confirm)
            .Switches(question, on: false)
            .Switches(settings, on: true);
        return question;
    }
}
