/*
 * Puts together the older boot scene: a row of service objects, each on its own child, then a
 * canvas with logo, title and progress bar. MainMenuLoader sits on that canvas and is given the
 * shader loader and the bar.
 */
namespace Torvanne.Content.Scenes;

/// <summary>The older boot scene: the title over a progress bar.</summary>
internal static class BootScene
{
    public const string Name = "Boot";

    public static void Build(SceneObject scene)
    {
        scene.AddChild("MainThreadAction").Add(new MainThreadAction());
        scene.AddChild("SoundSilencer").Add(new SoundSilencer());
        scene.AddChild("GameStateInformer").Add(new GameStateInformer());
        scene.AddChild("RemoteConfig").Add(new RemoteConfigInitializer());
        scene.AddChild("SayolloListener").Add(new SayolloListener());
        scene.AddChild("TournamentRivalsCollector").Add(new TournamentRivalsCollector());

        var screen = scene.AddChild("Title").AsCanvas();
        screen.NightSky();
        screen.Picture("Emblem", Artwork.Get("Ui/logo"), 520f, 260f).At(0f, 170f);
        screen.Label("Kelvaro", TypeScale.Display).At(0f, -20f);
        // The initializer runs before the outer call, so the ShaderLoader is attached and the bar
        // created before MainMenuLoader itself is added to the screen.
        screen.Carrying(new MainMenuLoader
        {
            shaderLoader = screen.Carrying(new ShaderLoader
            {
                _startShaderCollection = [Shader.Sky, Shader.Ground, Shader.Scenery, Shader.Paint, Shader.Glow],
            }),
            _progresses = [screen.FillBar("Progress", 760f, 14f, Theme.Accent).At(0f, -170f)],
        });
    }
}
