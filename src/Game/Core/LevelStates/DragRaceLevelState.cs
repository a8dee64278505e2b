namespace Torvanne.Scripts.Core;

/// <summary>Assembles a race against a rival and holds both bikes on the line while the countdown runs.</summary>
public sealed class DragRaceLevelState(IGameFactory gameFactory, IGameService gameService, RaceOpening opening)
    : IState, ILevelState
{
    private const float CameraTargetAheadMetres = 0.5f;
    private const float CameraMetresPerSecond = 15f;

    public void Enter()
    {
        opening.CountRace();
        gameService.ControllAllowed = false;
        // Traffic waits too: the player is pinned and could not dodge it.
        gameService.IsPlay = false;

        var player = opening.AssembleRun(opening.HasOncomingTraffic, withoutOpponent: false);
        player.Rotation = Quaternion.Identity;
        if (gameFactory.Rival is { } rival)
            rival.RequireInChildren<PersonageOnGameMotoSpawner>().CreatePersonage();
        else
            Log.Error("no rival");

        gameFactory.CreateDragRaceHud().Initialize();
        FrameStartLine(player);
        (gameService as GameService)?.DisableBikesStabilization();
        opening.LightRace();
        player.Require<DoubleTap>().Disable();
        opening.DirectTraffic();
    }

    public void Exit() => (gameService as GameService)?.EnableBikesStabilization();

    private static void FrameStartLine(SceneObject player)
    {
        // The view destroys its target when it is left.
        var target = SceneObject.Create("DragRaceCameraTarget");
        target.Position = player.Position.SetX(0f).AddZ(CameraTargetAheadMetres);

        var distance = Vector3.Distance(MainCamera.Object.Position, target.Position);
        MainCamera.Rig.DragRaceView(target, Maths.Clamp01(distance / CameraMetresPerSecond));
    }
}
