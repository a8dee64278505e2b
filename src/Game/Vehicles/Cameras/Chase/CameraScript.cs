/*
 * Runs the chase view from binding to teardown: Construct ties it to a bike, and FixedCalculate
 * then advances it step by step. Separate aiming objects hold the poses that the views ask for,
 * and the camera's own pose is blended towards the object of the selected view. Construct has to
 * come first, because it sets the bike's components, the aiming objects and the starting lens;
 * until then FixedCalculate eases the chase position and returns. The aiming objects are kept when
 * another bike is bound and are destroyed with the camera.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The chase camera: moves an aiming object for each of its views and blends towards the selected one.</summary>
public sealed partial class CameraScript : RaceViewCalculator
{
    private const string RightEndingScene = "city2_overcast";
    private const float BoundFieldOfView = 5f;

    // A run opens zoomed far in and widens from there.
    private const float OpeningFieldOfView = 10f;

    // Long vehicles are watched from further up, races from lower down.
    private const float LongVehicleChasePosition = 0.2f;
    private const float LowViewHeightShare = 0.5f;

    // A van full of money is watched through a wide lens.
    private const float ArmoredVanFieldOfView = 90f;
    private const float StartFieldOfView = 20f;

    /// <summary>
    /// Added in world axes, so it doesn't turn with the bike: 3.5 m up and 5.5 m along +Z, the
    /// direction of travel.
    /// </summary>
    private static readonly Vector3 StartOffset = new(0f, 3.5f, 5.5f);

    /// <summary>
    /// Read in CameraStartPosition, so it has to be set before Construct to affect that start.
    /// </summary>
    internal bool isMonsterTruck = false;
    internal bool isArmoredMoneyVan = false;

    private IGameService _gameService = null!;
    private SceneObject carBody = null!;
    private CarControl car_control_S = null!;
    private CarSteer car_steer_S = null!;
    private bool isMoto;
    /// <summary>
    /// Holds the clock reading at binding, not an elapsed time; subtract it from Time.Now to get
    /// the age of the run.
    /// </summary>
    private float time_from_start;

    public static bool AllowCinematicCamera { get; set; } = true;

    public ObjectsPool? ObjectsPool { get; private set; }

    /// <summary>
    /// Null until Construct has run; the base class's routine retries until it exists before it
    /// reports the camera type.
    /// </summary>
    protected override CarControl? Control => car_control_S;

    protected override bool IsFirstPerson => false;

    private float Speed => car_control_S.speed_smooth;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>Binds the camera to a new run's bike.</summary>
    public void Construct(ObjectsPool objectsPool, SceneObject carPlayer)
    {
        // Also −1 when no scene is current, as the missing name doesn't match.
        EndCamLeftRight = SceneDirector.Current?.Name == RightEndingScene ? 1 : -1;
        ObjectsPool = objectsPool;
        carBody = carPlayer;
        Owner.SetParent(null, keepWorld: true);
        TakeLooker();

        car_control_S = carPlayer.Require<CarControl>();
        car_steer_S = carPlayer.Require<CarSteer>();
        isMoto = true;
        engine_power_smooth = car_control_S.engine_power_current;
        RememberLens();
        FieldOfView = BoundFieldOfView;
        time_from_start = Time.Now;

        // A second Construct reuses the existing objects, so rebinding doesn't leave a stray set
        // in the scene.
        if (!transform_cam_normal.Exists())
            CreateAimingObjects();
        SetDefaultValues();
        CameraStartPosition();
    }

    public override void FixedCalculate()
    {
        // Closes a share of the gap per step, 2% for a step of 0.02 s. The minimum can only raise
        // the target above the default, never lower it.
        chase_cam_pos = Maths.Lerp(chase_cam_pos, MathF.Max(chase_cam_pos_default, chase_cam_pos_minimum), Time.Step);
        if (!car_control_S.Exists())
            return;

        FollowControls();
        FollowCeiling();
        if (_gameService.PlayerAlive)
        {
            // The frozen view skips this, and BlendToSelectedView does nothing for it either, so
            // neither moves the camera while the field of view still reacts.
            if (CameraType != FrozenView)
                UpdateCameraNormal();
            AccelerationFOV();
            if (camera_normal_lerp > NegligibleWeight)
                ShakeEffects();
        }
        else
        {
            UpdateDeathFraming();
        }

        // Comes last, and for a dead player too, so that the blend works with what this step has
        // already updated.
        BlendToSelectedView();
    }

    /// <summary>
    /// The aiming objects are created on their own, not under the camera, so they have to be
    /// destroyed by hand. The null checks cover a camera that goes before it was ever bound.
    /// </summary>
    protected override void OnDestroyed()
    {
        transform_cam_looker?.Destroy();
        transform_cam_normal?.Destroy();
        transform_cam_drag?.Destroy();
        transform_cam_drag_looker?.Destroy();
        foreach (var view in cinematicViews)
            view.Aim?.Destroy();
    }

    /// <summary>Moves a value towards its target by a share that grows with the frame time.</summary>
    private static float Ease(float value, float target, float ratePerSecond) =>
        Maths.Lerp(value, target, ratePerSecond * Time.Delta);

    /// <summary>
    /// The position has to be set first, since LookAt turns the object from where it stands.
    /// </summary>
    private static void Aim(SceneObject aim, Vector3 from, Vector3 at)
    {
        aim.Position = from;
        aim.LookAt(at);
    }

    private void CreateAimingObjects()
    {
        transform_cam_normal = SceneObject.Create("Camera_Transform_Normal");
        transform_cam_drag = SceneObject.Create("Camera_Transform_Drag");
        transform_cam_drag_looker = SceneObject.Create("Camera_Transform_Drag_Looker");
        // Outside the editor, switching cinematic cameras off leaves the cinematic aims null and
        // their blending disabled. The setting is read here once, so a later change doesn't affect
        // objects already made.
        if (!App.IsEditor && !AllowCinematicCamera)
            return;

        update_cinematic_cameras = true;
        // Indexed because the tuples are values: the new object must be written into the array,
        // not into a loop copy.
        for (var i = 0; i < cinematicViews.Length; i++)
            cinematicViews[i].Aim = SceneObject.Create($"Camera_Transform_Cinematic{i + 1}");
    }

    private void SetDefaultValues()
    {
        origPos = NormalViewBase;
        camera_ceiling = false;
        camera_ceiling_minor = false;
        brake_smooth = 0f;
        if (LevelManager.IsRace)
            chase_cam_offset_y_mul = LowViewHeightShare;
        RestoreAfterDeath();
    }

    private void CameraStartPosition()
    {
        Position = carBody.Position + StartOffset;
        transform_cam_normal.Position = Position;
        transform_cam_drag.Position = Position;
        // The loop variable is a copy, but its Aim is the same object, so moving it here does take
        // effect.
        foreach (var view in cinematicViews)
            view.Aim?.Position = Position;
        Aim(transform_cam_looker, Position, LookPoint);

        if (isMonsterTruck)
            chase_cam_pos_minimum = LongVehicleChasePosition;
        FieldOfView = StartFieldOfView;

        if (LevelManager.IsHeist)
        {
            chase_cam_pos_minimum = LongVehicleChasePosition;
            chase_cam_offset_y_mul = LowViewHeightShare;
        }

        if (isArmoredMoneyVan)
            FieldOfView = ArmoredVanFieldOfView;
        if (!isMoto)
            return;

        // Replaces whichever field of view was chosen above, so a bike opens at 10 degrees.
        FieldOfView = OpeningFieldOfView;
        SetCinematicCameraId(BikeView);
    }
}
