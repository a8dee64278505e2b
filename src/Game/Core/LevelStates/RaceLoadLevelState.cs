/*
 * Runs the fixed sequence that starts a race, with virtual steps for subclasses to replace. Used
 * as it stands, it expects DragRaceLevelState to have assembled the bikes already.
 * RaceWithoutDragLoadLevelState assembles its own in InitPlayer. Enter finishes by moving to
 * RaceLoopLevelState, so this state is only passed through.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Turns the assembled run into a race: control, finish line, HUD, chase camera and the lane lock.</summary>
public class RaceLoadLevelState(
    IStateMachine<ILevelState> levelStateMachine,
    IGameFactory gameFactory,
    IGameService gameService,
    IRaceRewardService rewardService,
    RaceOpening opening) : IState, ILevelState
{
    private const int LaneLockMetres = 200;

    protected RaceOpening Opening => opening;

    /// <summary>
    /// Decides whether the finish line may record a result.
    /// </summary>
    protected virtual bool CanRegisterRaceResult => true;

    public void Enter()
    {
        rewardService.CleanUp();
        gameService.StartGame();

        var levelLength = opening.Level.LevelLength;
        // Must run before gameFactory.Player is read, because an override may only now create the
        // bike.
        InitPlayer();
        var player = gameFactory.Player!;
        // The distance counts from where the bike stands: a start at z 150 and a length of 1000
        // put the finish at z 1150.
        PlaceFinish(player.Position.Z + levelLength);
        BuildHud(player, levelLength);

        MainCamera.Rig.RaceView(player, GetCameraTransitTime());
        player.Require<DoubleTap>().Activate();
        KeepLine(player);
        // Runs after RaceView, so an override can still move the camera.
        AdditionalInit(player);
        levelStateMachine.Enter<RaceLoopLevelState>();
    }

    public void Exit()
    {
    }

    /// <summary>Seconds.</summary>
    protected virtual float GetCameraTransitTime() => 1.25f;

    protected virtual void InitPlayer()
    {
    }

    /// <summary>
    /// Locks both bikes to their lanes for the first 200 metres; a run without a rival locks only
    /// the player.
    /// </summary>
    protected virtual void KeepLine(SceneObject player)
    {
        player.Require<LineKeeper>().Keep(LaneLockMetres);
        gameFactory.Rival?.Require<LineKeeper>().Keep(LaneLockMetres);
    }

    protected virtual void AdditionalInit(SceneObject player)
    {
    }

    private void PlaceFinish(float z)
    {
        var finish = gameFactory.CreateFinish(z, SceneTree.Require("Level"));
        if (CanRegisterRaceResult)
            finish.AllowRecordRaceResult();
        else
            finish.DisallowRecordRaceResult();
    }

    private void BuildHud(SceneObject player, float levelLength)
    {
        var hud = gameFactory.CreateGameHud();
        hud.RequireInChildren<DebugCameraButton>().CameraTypeSwitched += MainCamera.Rig.NextCamera;

        var nitro = player.Require<Nitro>();
        if (nitro.CanUseNitro)
        {
            // The search includes inactive objects, so a view that is hidden in the HUD is still
            // found. Only a bike that can use nitro requires one.
            var view = hud.GetInChildren<NitroView>(includeInactive: true);
            (view ?? throw new ArgumentException("There is no NitroView in GameHud")).Initialize(nitro);
        }

        // Stays empty when there is no rival or the rival has no odometer, and the progress
        // display then gets only the player's.
        List<Odometr> opponents = gameFactory.Rival?.Get<Odometr>() is { } rivalOdometer ? [rivalOdometer] : [];
        hud.RequireInChildren<LevelProgressPresenter>().Init(player.Require<Odometr>(), levelLength, opponents);
    }
}
