/*
 * Connects a chosen game mode to the code that loads it. Add prepares the scene once: it puts the
 * managers and the level field in place and builds the loading screens on their own canvas. Play
 * can then find the GameLoader in the scene and start the mode, so Add must have run before the
 * first press.
 */
using Torvanne.Content.Data;

namespace Torvanne.Content.Ui;

/// <summary>What stands behind the older menu's mode buttons: the managers, the level field and the loading screens.</summary>
internal static class ModeStart
{
    /// <summary>
    /// Higher than the orders 10 and 20 of the menu dialogs, booster shop and daily reward, so
    /// loading covers them.
    /// </summary>
    private const int LoaderOrder = 50;

    public static void Play(GameType mode)
    {
        // The type is set before the loader runs, so code started by the loader already sees the
        // new mode.
        LevelManager.SetCurrentGameType(mode);
        var loader = SceneTree.Require<GameLoader>();
        Action play = mode switch
        {
            GameType.Race or GameType.RaceKnockout => () => loader.PlayRace(mode),
            GameType.Cyber => loader.PlayCyber,
            GameType.Heist => loader.PlayHeist,
            GameType.Endless => loader.PlayEndless,
            _ => loader.Play,
        };
        play();
    }

    /// <param name="modes">The grid of mode buttons, whose last cell takes the level field.</param>
    public static void Add(SceneObject scene, UiRect modes)
    {
        // Call this after the mode buttons exist: the grid fills in order, and this box should
        // become the sixth cell.
        var cell = modes.Box("CustomLevel", MenuPages.ModeSize.X, MenuPages.ModeSize.Y);
        var field = cell.TextField("LevelNumber", "Level", width: 280f).At(Align.Right).Hidden();
        var loader = OlderLevels.AddManagers(scene.AddChild("GameLoader"), field);
        cell.IconButton("LevelSwitch", Icons.Missions, ButtonLook.Quiet.Older(), cell.Height).At(Align.Left)
            .Calls(() => loader.CustomLevelSwitch(!field.Owner.Active));

        AddLevelLoader(scene.AddChild("LevelLoader").AsCanvas(LoaderOrder));
    }

    private static void AddLevelLoader(UiRect screen) => screen.Carrying(new LevelLoader
    {
        _simpleloader = LoadingScreens.Plain(screen),
        Race_loader = LoadingScreens.Race(screen),
        _heistLoader = LoadingScreens.Heist(screen),
        Cyber_loader = LoadingScreens.Cyber(screen),
        Endless_loader = LoadingScreens.Endless(screen),
        _fadePanel = screen.Backdrop(opacity: 1f).Named("FadePanel").Hidden().Carrying(new ClipPlayer
        {
            Clips =
            [
                new Clip(LevelLoader.FadeOutClip, 0.75f).Fade("", 1f, 0f).Switch("", false, at: 0.75f),
                new Clip(LevelLoader.FadeInClip, 1.5f).Fade("", 0f, 1f),
            ],
        }),
    });
}
