namespace Torvanne.Old.Core;

/// <summary>The debug texts over a bike, which remove themselves outside debug mode.</summary>
public class UIDebug : Component
{
    private const float RefreshSeconds = 0.1f;

    internal SceneObject carObject = null!;
    internal SceneObject text_mesh_3D = null!;
    internal SceneObject text_mesh2_3D = null!;
    internal SceneObject text_shadow = null!;

    private CarSteer car_steer = null!;
    private Label3D text_mesh = null!;
    private Label3D text_shadow_3DT = null!;
    private IGameService _gameService = null!;

    /// <summary>The colour tag for the steering's verdict: white when safe, otherwise red.</summary>
    public string safety_color { get; private set; } = "";

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    protected override void OnStart()
    {
        GetShortcuts();
        if (_gameService.IsDebug)
            StartRoutine(HUDUpdate());
        else
            DisableDebug();
    }

    protected virtual void GetShortcuts()
    {
        car_steer = carObject.Require<CarSteer>();
        text_mesh = Require<Label3D>();
        text_shadow_3DT = text_shadow.Require<Label3D>();
    }

    protected virtual void DisableDebug()
    {
        Owner.Destroy();
        text_mesh_3D.Destroy();
        text_mesh2_3D.Destroy();
    }

    protected virtual IEnumerator<Wait> HUDUpdate()
    {
        while (true)
        {
            safety_color = car_steer.safe ? "<color=#FFFFFF>" : "<color=#FF0000>";
            text_shadow_3DT.Text = text_mesh.Text;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
