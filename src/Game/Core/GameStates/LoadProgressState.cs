/*
 * Fills the progress service with the player and analytics records that later states read, so it
 * must run before them. The string payload is the first scene's name from BootstrapState and is
 * passed on unchanged.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Loads or creates the player record, opens this start's analytics record and applies the settings.</summary>
public sealed class LoadProgressState(
    IStateMachine<IGameState> stateMachine,
    IPersistenceProgressService progressService,
    IAppInfoService appInfo,
    IStaticDataService staticDataService,
    ISettingsMediator settingsMediator,
    ISaveLoadService saveLoadService) : IPayloadedState<string>, IGameState
{
    public void Enter(string payload)
    {
        // When no saved progress comes back, a new player is created who owns the default bike
        // from the game config.
        progressService.Player = saveLoadService.LoadProgress()
            ?? PlayerData.CreateNew(staticDataService.GameConfig._defaultMoto);
        // Must precede the Enter call below, because BootstrapAnalyticState takes hold of this
        // record when it is built.
        progressService.Analytics = CreateAnalyticsData();
        settingsMediator.StartWatch();
        stateMachine.Enter<BootstrapAnalyticState, string>(payload);
    }

    public void Exit()
    {
    }

    private AnalyticsData CreateAnalyticsData() => new(Ids.NewGuid())
    {
        FirstLoadTimestamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
        Application = new() { Version = appInfo.AppVersion, EngineVersion = appInfo.EngineVersion, BundleID = appInfo.BundleId },
    };
}
