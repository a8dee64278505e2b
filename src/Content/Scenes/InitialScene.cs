/*
 * Sets up the start scene with three objects, the last of which, GameRunner, receives the context
 * template. That template bundles the installer with the templates of the services it needs, the
 * scene context and the storage watch.
 */
using Torvanne.Content.Templates;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Scenes;

/// <summary>The scene that the game starts in: it brings up the container and the objects that outlive every scene.</summary>
internal static class InitialScene
{
    private static readonly Template Context = new("SceneContext", root =>
    {
        root.Add(new BootstrapInstaller
        {
            _routineRunner = new Template("RoutineRunner", runner => runner.Add(new RoutineRunner())),
            _curtain = CurtainScreen.Template,
            _musicService = AudioTemplates.Music,
            _soundEffectService = AudioTemplates.SoundEffects,
            _shaderSwitchService = Scenery.ShaderSwitch,
            _appsflyerAnalyticService = AttributionTemplate.Adapter,
            _debugConsole = DebugConsoleScreen.Template,
        });
        root.Add(new SceneContext());
        root.Add(new StorageTroubleWatch { _notice = StorageNoticeScreen.Template });
    });

    public static void Build(SceneObject scene)
    {
        scene.AddChild("MainThreadAction").Add(new MainThreadAction());
        scene.AddChild("SoundSilencer").Add(new SoundSilencer());
        // The runner is handed the template, not a built object, so Build itself creates neither
        // the installer nor the services named in it.
        scene.AddChild("GameRunner").Add(new GameRunner { _defaultSceneContext = Context });
    }
}
