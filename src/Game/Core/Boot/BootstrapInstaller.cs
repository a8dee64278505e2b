/*
 * Registers the game's services and states in a service collection and then sets the game going.
 * SceneContext calls InstallBindings first, builds a provider from the collection, and hands that
 * provider to Launch. Binding only records how things are made: the factories run at the first
 * request, so the order of the four binding steps does not have to follow the dependencies. Launch
 * then requests a few services to force them into being and enters the first state. What is bound
 * here is a singleton, so those who ask for the same service share one instance.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Scripts.Core;

/// <summary>Binds every service and state. Each is made on first request, as several read the player record at once.</summary>
public sealed class BootstrapInstaller : Component
{
    /// <summary>
    /// Read when the matching service is first requested, not while binding, so the templates must
    /// be set by then and this component's fields must stay valid after InstallBindings has
    /// returned.
    /// </summary>
    internal Template _routineRunner = null!;
    internal Template _curtain = null!;
    internal Template _musicService = null!;
    internal Template _soundEffectService = null!;
    internal Template _shaderSwitchService = null!;
    internal Template _appsflyerAnalyticService = null!;
    /// <summary>
    /// Not behind a service: Launch creates it directly, and only in the editor.
    /// </summary>
    internal Template _debugConsole = null!;

    /// <summary>
    /// Selects the implementations in BindPlatformServices.
    /// </summary>
    public static PlatformKind Platform => App.Platform;

    /// <summary>Makes the services that are needed from the first moment, and enters the first state.</summary>
    public void Launch(IServiceProvider container)
    {
        // The results are dropped on purpose, since asking is what makes the singletons. This one
        // also brings the routine runner into the scene, as SceneLoader takes it in its
        // constructor.
        container.GetRequiredService<ISceneLoader>();
        // Making this service runs LoadData, so the data is loaded before the first state is
        // entered.
        container.GetRequiredService<IStaticDataService>();
        container.GetRequiredService<IAnalyticService>();
        if (App.IsEditor)
            _debugConsole.Create();

        // Comes last, so that the first state finds the services above already made.
        container.GetRequiredService<IStateMachine<IGameState>>().Enter<BootstrapState>();
    }

    /// <summary>Another way to bind analytics: one service, whose events also carry the session and the device.</summary>
    public static void BindEnrichedAnalytics<TService>(IServiceCollection services) where TService : IAnalyticService =>
        services.AddSingleton<IAnalyticService>(container =>
            ActivatorUtilities.CreateInstance<AnalyticEnrichService>(container, Make<TService>(container)));

    public void InstallBindings(IServiceCollection services)
    {
        // From here on services are only recorded; no template is created and no data is loaded.
        // If one service type is registered twice, the container hands out the later one.
        Log.Info("Installer");
        BindTemplateServices(services);
        BindServices(services);
        BindPlatformServices(services);
        BindStateMachines(services);
    }

    /// <summary>
    /// The container fills constructor parameters by type, in whatever order is needed, but two
    /// services that need each other in their constructors cannot be made. DebugOptions is filled
    /// by Injector instead, so Injector.Services must be set before it is first requested.
    /// </summary>
    private static void BindServices(IServiceCollection services) => services
        .AddSingleton<ISceneLoader, SceneLoader>()
        .AddSingleton<IConstantService, ConstantService>()
        .AddSingleton<IStaticDataService>(container => Make<StaticDataService>(container).With(data => data.LoadData()))
        .AddSingleton<IUIFactory, UIFactory>()
        .AddSingleton<IWindowService, WindowService>()
        .AddSingleton<IPersistenceProgressService, PersistenceProgressService>()
        .AddSingleton<IWalletService, WalletService>()
        .AddSingleton<IFPSMeter, FPSMeter>()
        .AddSingleton<IRandomService, RandomService>()
        .AddSingleton<IGameFactory, GameFactory>()
        .AddSingleton<IButtonFactory, ButtonFactory>()
        .AddSingleton<IGarageService, GarageService>()
        .AddSingleton<IRunLevelService, RunLevelService>()
        .AddSingleton<ISettingsService, SettingsService>()
        .AddSingleton<IVolumeService, VolumeService>()
        .AddSingleton<IVibrationService, VibrationService>()
        .AddSingleton<ISettingsMediator, SettingsMediator>()
        .AddSingleton<IStyleService, StyleService>()
        .AddSingleton<IPersonageService, PersonageService>()
        .AddSingleton<IMissionService, MissionService>()
        .AddSingleton<IMissionTrackerService, MissionTrackerService>()
        .AddSingleton<IUpgradeService, UpgradeService>()
        .AddSingleton<IFeedbackService, FeedbackService>()
        .AddSingleton<IGameService, GameService>()
        .AddSingleton<ILevelDescriptionService, LevelDescriptionService>()
        .AddSingleton<ICollectedMissionService, CollectedMissionService>()
        .AddSingleton<ICollectRewardService, CollectRewardService>()
        .AddSingleton<IRaceRewardService, RaceRewardService>()
        .AddSingleton<IDecorService, DecorService>()
        .AddSingleton<ISaveLoadService, SaveLoadService>()
        .AddSingleton<IPlayerSkillService, PlayerSkillService>()
        .AddSingleton<ITimerService, TimerService>()
        .AddSingleton<ISendAnalyticService, SendAnalyticService>()
        .AddSingleton<RaceOpening>()
        .AddSingleton<RunWarmUp>()
        .AddSingleton(_ => new DebugOptions().With(Injector.Inject));

    /// <summary>
    /// The platform is looked at on the first request. Anything but Android and iPhone takes the
    /// editor's implementation, so a new platform runs with that until it gets its own arm in both
    /// switches.
    /// </summary>
    private static void BindPlatformServices(IServiceCollection services) => services
        .AddSingleton<IDeviceDataService>(container => Platform switch
        {
            PlatformKind.Android => Make<AndroidDeviceDataService>(container),
            PlatformKind.IPhone => Make<IOSDeviceDataService>(container),
            _ => Make<EditorDeviceDataService>(container),
        })
        .AddSingleton<IAppInfoService>(container => Platform switch
        {
            PlatformKind.Android => Make<AndroidAppInfoService>(container),
            PlatformKind.IPhone => Make<IOSAppInfoService>(container),
            _ => Make<EditorAppInfoService>(container),
        });

    private static void BindStateMachines(IServiceCollection services)
    {
        // The interface is forwarded to the concrete registration so that both give the same
        // machine. Bound separately, they would be two objects, and SceneContext would tick one
        // that Launch never entered a state on.
        services
            .AddSingleton<GameStateFactory>()
            .AddSingleton<GameStateMachine>()
            .AddSingleton<IStateMachine<IGameState>>(container => container.GetRequiredService<GameStateMachine>())
            .AddSingleton<LevelStateFactory>()
            .AddSingleton<IStateMachine<ILevelState>, LevelStateMachine>();

        // A new state has to be in its factory's States to be registered here. States are
        // singletons too, so their fields keep their values from one entry to the next.
        foreach (var state in GameStateFactory.States.Concat(LevelStateFactory.States))
            services.AddSingleton(state);
    }

    /// <summary>
    /// Takes constructor arguments from the container without T itself being registered. Each call
    /// makes a new object; it is the surrounding AddSingleton that keeps it to one.
    /// </summary>
    private static T Make<T>(IServiceProvider container) => ActivatorUtilities.CreateInstance<T>(container);

    /// <summary>
    /// The service is the component found on the created object, so the first request also puts
    /// that object into the scene. The shader service runs Load before anyone receives it.
    /// </summary>
    private void BindTemplateServices(IServiceCollection services) => services
        .AddSingleton(_ => _routineRunner.Create().Require<IRoutineRunner>())
        .AddSingleton(_ => _curtain.Create().Require<ILoadingCurtain>())
        .AddSingleton(_ => _musicService.Create().Require<IMusicService>())
        .AddSingleton(_ => _soundEffectService.Create().Require<ISoundEffectService>())
        .AddSingleton<IShaderSwitchService>(_ => _shaderSwitchService.Create().Require<ShaderSwitchService>().With(s => s.Load()))
        .AddSingleton<IAnalyticService>(_ => new MultiAnalyticService(
            _appsflyerAnalyticService.Create().Require<AppsFlyerAnalyticService>(),
            new AppMetricaAnalyticService(),
            new FacebookAnalyticService()));
}
