/*
 * Runs once the player and analytics records exist. It raises the stored session count, gives the
 * current session a newly generated id and then moves the game on to SelectStyleState.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Starts the frame-rate meter and the analytics services, and counts this start.</summary>
public sealed class BootstrapAnalyticState(
    IStateMachine<IGameState> stateMachine,
    IPersistenceProgressService progressService,
    IAppInfoService appInfoService,
    IAnalyticService analyticService,
    IRandomService randomService,
    IFPSMeter fpsMeter) : IPayloadedState<string>, IGameState
{
    /// <summary>
    /// Read once, when this state is constructed, so LoadProgressState must have assigned the
    /// analytics record before then; a record assigned later would not be seen here.
    /// </summary>
    private readonly AnalyticsData _analyticsData = progressService.Analytics;

    public void Enter(string payload)
    {
        fpsMeter.Begin();
        analyticService.Bootstrap();
        _analyticsData.SessionAmount++;
        _analyticsData.CurrentSession.Id = randomService.GenerateId();
        stateMachine.Enter<SelectStyleState>();
    }

    public void Exit()
    {
    }

    public void ReportAppUpdate()
    {
        _analyticsData.Application.Version = appInfoService.AppVersion;
        analyticService.Send(new AppUpdate(_analyticsData.Application.Version));
    }
}
