/*
 * Fills in the base sequence for a race that no drag start has prepared. InitPlayer assembles the
 * run, and AdditionalInit does the counting, lighting and traffic steps that DragRaceLevelState
 * does for other races. No result is recorded and no lane is locked.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Opens one of the first levels, which are ridden alone and without a launch.</summary>
public sealed class RaceWithoutDragLoadLevelState(
    IStateMachine<ILevelState> levelStateMachine,
    IGameFactory gameFactory,
    IGameService gameService,
    IRaceRewardService rewardService,
    RaceOpening opening) : RaceLoadLevelState(levelStateMachine, gameFactory, gameService, rewardService, opening)
{
    private const float CameraBehindMetres = 10f;

    protected override bool CanRegisterRaceResult => false;

    protected override float GetCameraTransitTime() => 0f;

    protected override void InitPlayer() =>
        Opening.AssembleRun(isTwoSideRoad: false, withoutOpponent: true).RequireInChildren<BikeSound>().EnableRace();

    protected override void KeepLine(SceneObject player)
    {
    }

    protected override void AdditionalInit(SceneObject player)
    {
        Opening.CountRace();
        Opening.LightRace();
        // The race view was set with a transit time of zero, and the camera is now put 10 metres
        // behind the bike: z 140 for a bike at z 150.
        MainCamera.Object.Position = player.Position.AddZ(-CameraBehindMetres);
        Opening.DirectTraffic();
    }
}
