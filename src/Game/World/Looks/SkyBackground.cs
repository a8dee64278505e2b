namespace Torvanne.Scripts.World;

/// <summary>Keeps a backdrop at the far end of the camera's view.</summary>
public class SkyBackground : Component
{
    private const float HeightMetres = 40f;
    private const float RestingPullMetres = 20f;
    private const float VictoryPullMetres = 100f;
    private const float VictoryPullPerSecond = 100f;

    /// <summary>How far the backdrop is pulled towards the camera, in metres; the resting value is the far clip itself.</summary>
    internal float WinFloat = RestingPullMetres;

    private SceneObject? cam;
    private float far_clip_plane_default;
    private IGameService _gameService = null!;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    protected override void OnStart()
    {
        cam = Camera.Main?.Owner;
        far_clip_plane_default = Camera.Main?.FarClip ?? 0f;
    }

    protected override void OnLateFrame()
    {
        if (!cam.Exists())
            return;

        if (_gameService.Victory)
            WinFloat = Maths.Lerp(WinFloat, VictoryPullMetres, Time.Delta * VictoryPullPerSecond);

        Position = new Vector3(Position.X, HeightMetres, cam.Position.Z + far_clip_plane_default + RestingPullMetres - WinFloat);
    }
}
