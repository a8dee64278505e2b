namespace Torvanne.Scripts.Vehicles;

// Which view is shown, and the blend towards it.
public sealed partial class CameraScript
{
    private const int NormalView = 0;
    private const int RoadsideView = 1;
    private const int BikeView = 2;
    private const int LeadingView = 3;
    private const int AerialView = 4;
    private const int FrozenView = 5;
    private const int camera_types_amount = 6;
    private const float NegligibleWeight = 0.001f;

    private const float BlendIn = 1f;
    private const float BlendOut = -1f;

    /// <summary>The aiming object, blend weight and blend direction (+1 in, −1 out) of the views 1 to 4.</summary>
    private readonly (SceneObject? Aim, float Weight, float Direction)[] cinematicViews =
        [(null, 0f, BlendOut), (null, 0f, BlendOut), (null, 0f, BlendOut), (null, 0f, BlendOut)];

    private int cinematic_camera_type = BikeView;
    private bool cameras_toggle_started;
    private float camera_normal_lerp = 1f;
    private float camera_normal_lerp_dir = BlendIn;

    // Off without cinematic aiming objects: then a bike's pose stays where the start put it.
    private bool update_cinematic_cameras;

    /// <summary>0 is the normal view, 1 to 4 are the cinematic ones, and 5 holds the camera still.</summary>
    public int CameraType => cinematic_camera_type % camera_types_amount;

    public void SetCinematicCameraId(int id)
    {
        cinematic_camera_type = Maths.Clamp(id, 0, camera_types_amount);
        CinematicCameraSetup();
    }

    /// <summary>Steps to the next view, once in the camera's life.</summary>
    public void CinematicCamerasToggle(int cheat_mode)
    {
        if (cameras_toggle_started)
            return;

        cameras_toggle_started = true;
        cinematic_camera_type++;
        if (!isMoto && CameraType == FrozenView)
            cinematic_camera_type++;
        CinematicCameraSetup();
    }

    /// <summary>How far the last of the vehicles trails the bike, in metres; 0 if none is behind.</summary>
    public float Dist2NearestOpponentCar(List<CarControl> vehicles)
    {
        var distance = 0f;
        foreach (var vehicle in vehicles)
        {
            if (vehicle.Owner != Owner)
                distance = MathF.Max(distance, carBody.Position.Z - vehicle.Position.Z);
        }

        return distance;
    }

    /// <summary>The selected view blends in, all others out.</summary>
    private void CinematicCameraSetup()
    {
        camera_normal_lerp_dir = CameraType == NormalView ? BlendIn : BlendOut;
        for (var i = 0; i < cinematicViews.Length; i++)
            cinematicViews[i].Direction = CameraType == i + 1 ? BlendIn : BlendOut;
    }

    private void BlendToSelectedView()
    {
        if (CameraType == NormalView)
            BlendToNormalView();
        else if (update_cinematic_cameras && CameraType != FrozenView)
            BlendToCinematicView(ref cinematicViews[CameraType - 1]);
    }

    private void BlendToNormalView()
    {
        camera_normal_lerp = Maths.Clamp01(camera_normal_lerp + Time.Delta * camera_normal_lerp_dir);
        TryLerpCinematic(transform_cam_normal, camera_normal_lerp);
        if (LevelManager.IsRace)
            BlendToDragView();
    }

    private void BlendToCinematicView(ref (SceneObject? Aim, float Weight, float Direction) view)
    {
        if (view.Aim is not { } aim)
            return;

        var zooms = view.Weight > NegligibleWeight;
        switch (CameraType)
        {
            case RoadsideView:
                UpdateCameraCinematic1(aim, zooms);
                break;
            case BikeView:
                UpdateCameraCinematic2(aim);
                break;
            case LeadingView:
                UpdateCameraCinematic3(aim);
                break;
            default:
                UpdateCameraCinematic4(aim, zooms);
                break;
        }

        view.Weight = Maths.Clamp01(view.Weight + Time.Delta * view.Direction);
        TryLerpCinematic(aim, view.Weight);
    }

    private void TryLerpCinematic(SceneObject aim, float weight)
    {
        if (weight >= NegligibleWeight)
            BlendTowards(aim, Maths.SmoothStep(0f, 1f, weight));
    }

    private void BlendTowards(SceneObject aim, float share)
    {
        Position = Maths.Lerp(Position, aim.Position, share);
        Rotation = Rotations.Lerp(Rotation, aim.Rotation, share);
    }
}
