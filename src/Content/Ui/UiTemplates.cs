/*
 * Hands the interface's templates to Assets under fixed resource paths, with the window screens
 * gathered in one table that pairs each with its window id, and sets the default font before doing
 * so.
 */
namespace Torvanne.Content.Ui;

/// <summary>Puts the interface's root, the race HUDs and the window table at their resource paths.</summary>
public static class UiTemplates
{
    /// <summary>
    /// Lower than the curtain's 100 and the storage notice's 110, so that both cover the windows.
    /// </summary>
    private const int WindowsOrder = 10;

    public static void Register()
    {
        // Goes first, so that the default font is in place before the code below touches a
        // screen's template.
        Font.Default = Fonts.Heavy;
        Assets.Register(UIFactory.UiRootPath, new Template("UiRoot", root => root.AsCanvas(WindowsOrder)));
        Assets.Register(ProgressCleaner.BannerPath, OldScreens.ResetBanner);
        Assets.Register("Hud/GameHud", RaceHud.Template);
        Assets.Register("Hud/DragRaceHud", DragHud.Template);
        // Passed as a function, unlike the templates above, so the table is built when that
        // function runs.
        Assets.Register("StaticData/WindowsStaticData", () => new WindowStaticData
        {
            Configs =
            [
                Window(WindowTypeId.Shop, ShopScreen.Template),
                Window(WindowTypeId.Mission, MissionWindowTemplate.Template),
                Window(WindowTypeId.Settings, SettingsScreen.Template),
                Window(WindowTypeId.Pause, PauseScreen.Template),
                Window(WindowTypeId.EndGame, ResultScreens.Victory),
                Window(WindowTypeId.LooseGame, ResultScreens.Crash),
                Window(WindowTypeId.RivalWin, ResultScreens.Defeat),
            ],
        });
    }

    private static WindowConfig Window(WindowTypeId id, Template template) => new() { WindowTypeId = id, Template = template };
}
