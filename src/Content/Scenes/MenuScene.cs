/*
 * Assembles the older menu: sound and missions first, then the canvas with its pages, and last the
 * daily reward and milestones.
 */
using Torvanne.Content.Data;
using Torvanne.Content.Templates;

namespace Torvanne.Content.Scenes;

/// <summary>The older main menu.</summary>
internal static class MenuScene
{
    public const string Name = "MainMenu";

    public static void Build(SceneObject scene)
    {
        AudioTemplates.UiSound.BuildUnder(scene);
        OlderMissions.Manager.BuildUnder(scene);

        var screen = scene.AddChild("Menu").AsCanvas();
        MenuScreen.Add(screen, ModeStart.Play);
        // MenuScreen.Add has to run first, since this path is looked up beneath the screen and
        // must already exist.
        ModeStart.Add(scene, screen.Owner.RequireChild("MapPage/Modes").Require<UiRect>());
        TourneyMenu.Add(scene, screen);
        DailyRewardScreen.Template.BuildUnder(scene).Add(new BonusProvider());
        scene.AddChild("Milestones").Add(new ReachedEventChecker());
    }
}
