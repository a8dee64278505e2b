/*
 * Builds the settings window and returns it hidden, so the caller can tie it to a button. Its two
 * rows work on their own. The quality row shows the level held by QualityController and writes the
 * player's choice back to it. The reset row asks for confirmation before ProgressCleaner is
 * called.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older menu's settings: the quality level and the progress reset.</summary>
internal static class MenuSettings
{
    private const float RowWidth = 960f;
    private const float ButtonHeight = 64f;

    /// <summary>Returns the window, switched off.</summary>
    public static UiImage Add(UiRect screen)
    {
        var window = screen.Backdrop().Named("SettingsWindow").Hidden().FadeIn();
        var dialog = window.Dialog("Settings", Icons.Settings, RowWidth + 140f, 440f);
        dialog.CloseButton(ButtonLook.Plain.Older()).Switches(window, on: false);

        var rows = dialog.Column("Rows", RowWidth, spacing: 20f).At(Align.Top, 0f, -UiKit.DialogHeaderHeight - 30f);
        AddQuality(SettingsScreen.Setting(rows, "Quality", Icons.Sun));
        AddReset(SettingsScreen.Setting(rows, "Progress", Icons.Trophy));
        return window;
    }

    private static void AddQuality(RowLayout row)
    {
        // The component is created before its three buttons, because their click handlers call
        // back into it. SD, Auto and HD are then added in the order in which the row lays them
        // out.
        var buttons = row.Carrying(new QualitySettingButtonAuto
        {
            _active = OldKit.Swatch(Theme.Gold),
            _inactive = OldKit.Swatch(Theme.Raised),
        });
        buttons._sdButton = Choice(Quality.SD);
        buttons._autoButton = Choice(Quality.Auto);
        buttons._hdButton = Choice(Quality.HD);
        // Reads the current level when the cue runs, so the highlight follows the stored setting
        // and not a value captured during building.
        row.Carrying(new Cue(() => buttons.ShowQualityButtons(QualityController.QualityLevel)));

        UiImage Choice(Quality quality)
        {
            var plate = row.Plate(quality.ToString(), 150f, ButtonHeight, Color.White);
            plate.Label(quality.ToString());
            plate.Carrying(new UiButton())
                .Does(new ButtonSimpleSound())
                .Calls(() => buttons.ShowQualityButtons(QualityController.QualityLevel = quality));
            return plate;
        }
    }

    private static void AddReset(RowLayout row)
    {
        var plate = row.Plate("Reset", 180f, ButtonHeight, Theme.Danger);
        var question = plate.Carrying(new UIButtonConfirmation
        {
            btn_text = plate.Label("Reset").Owner,
            text_confirmed = "Delete everything?",
            width_confirmed = 474f,
        });

        // The cleaner's object outlives the scene, so it cannot be the button's.
        var cleaner = row.Owner.AddChild("ProgressCleaner").Add(new ProgressCleaner());
        // Two steps guard the reset. While confirmed is false, a press only calls UIConfirmation;
        // a press while it is true calls Clean. The plate is 180 wide, and 474 is supplied for the
        // longer question.
        plate.Carrying(new UiButton()).Does(new ButtonSimpleSound()).Calls(() =>
        {
            if (question.confirmed)
                cleaner.Clean();
            else
                question.UIConfirmation();
        });
    }
}
