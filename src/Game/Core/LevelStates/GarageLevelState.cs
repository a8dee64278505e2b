namespace Torvanne.Scripts.Core;

/// <summary>Builds the garage around the start line: HUD, bike, dimmed light and the orbit camera.</summary>
public sealed class GarageLevelState(IGameFactory gameFactory, IGarageService garageService, RunWarmUp warmUp)
    : IState, ILevelState
{
    private const float OrbitHeightMetres = 0.35f;
    private static readonly Vector3 CameraEntryPosition = new(0f, 2f, 150f);

    private GarageHud? _garageHud;
    private GarageMotoSpawner? _motoSpawner;
    private CameraOrbit? _garageCameraOrbit;

    public void Enter()
    {
        Time.Scale = 1f;
        _garageCameraOrbit?.Owner.Destroy();

        var position = garageService.GetGaragePosition();
        _garageHud = gameFactory.CreateGarageHud().Require<GarageHud>();
        (gameFactory.EnvironmentLighting ?? gameFactory.CreateEnvironmentLighting()).EnvirLightDown();

        _motoSpawner = gameFactory.CreateGarageMotoSpawner();
        _motoSpawner.Position = position;

        _garageCameraOrbit = gameFactory.CreateCameraOrbit();
        _garageCameraOrbit.Position = position.AddY(OrbitHeightMetres);
        _garageCameraOrbit.RequireInChildren<OrbitRotator>().Initialize(_garageHud.TouchHandler);
        MainCamera.Object.Position = CameraEntryPosition;
        MainCamera.Rig.GarageView(_garageCameraOrbit.Owner);

        SceneTree.InjectAll();

        // The routine ends with the garage HUD, when Start is pressed.
        _garageHud.StartRoutine(warmUp.Run());
    }

    /// <summary>The lighting stays, and the orbit until the next entry: the camera still blends out of it.</summary>
    public void Exit()
    {
        _garageHud?.Owner.Destroy();
        _motoSpawner?.Owner.Destroy();
    }
}
