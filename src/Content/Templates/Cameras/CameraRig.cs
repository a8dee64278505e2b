namespace Torvanne.Content.Templates;

/// <summary>A level's camera, with its image effects, its ears and every view.</summary>
public static class CameraRig
{
    private const float FarClipMetres = 450f;

    public static SceneObject Build(SceneObject scene)
    {
        var rig = scene.AddChild("Camera", new Vector3(0f, 2f, -6f));
        var camera = rig.Add(new Camera { NearClip = 0.1f, FarClip = FarClipMetres });
        rig.Add(new Vignette());
        rig.Add(new ColorGrade());
        rig.Add(new SoundListener());
        rig.AddChild("AudioSpectrum").Add(new AudioSpectrum());

        var follower = rig.Add(new CameraFollower
        {
            _camera = camera,
            _bloomEffect = rig.Add(new Bloom()),
            _cameraRigidbody = rig.Add(new CameraRigidbody()),
            _cameraViewCalculators = [rig.Add(ChaseView()), rig.Add(RiderView())],
            _garageCalculator = rig.Add(new GarageCameraCalculator()),
            _dragRaceCalculator = rig.Add(new DragRaceCameraCalculator { _offset = new Vector3(-3.4f, 1.3f, -4.6f) }),
            _motoDeathViewCalculator = rig.Add(new MotoDeathCamera()),
        });
        rig.Add(new CameraSwitcher { _cameraFollower = follower });
        return rig;
    }

    /// <summary>Close and low, but high enough to see the oncoming lane past the car ahead.</summary>
    private static CameraScript ChaseView() => new()
    {
        cam_collision_mask = LayerMask.Of(Layers.Default, Layers.Road),

        // The camera's smoothing trails by 0.05 m for each m/s; this takes most of that back.
        chaseCamZSpeedCoeff = -0.044f,
        chaseCamZOffset = 3.1f,
        chaseCamYMax = 2.45f,
        chaseCamYMin = 2.6f,
        chaseCamMulX = 0.8f,
        lookatCarbodyXCoeff = 0.7f,
        lookatCarbodyXToZ = 0f,
        lookatCarbodyYOffset = -0.75f,
        chaseCamXWheelie = 0.9f,
        chaseCamWheelieOffsetY = -0.35f,
        chaseCamWheelieOffsetZ = 0f,
        lookatXWheelieCoeff = -0.5f,

        // The wrong way round on purpose: the view widens with speed. Under nitro the push widens it while it lasts.
        // Any wider, and a car one second ahead is a speck.
        fovMax = 40f,
        fovMin = 53f,
        fovMinNitro = 56f,
    };

    /// <summary>Just ahead of the visor, with the bars at the foot of the picture.</summary>
    private static FirstPersonCamera RiderView() => new()
    {
        _startOffsetY = 1.4f,
        _startOffsetZ = 0.25f,

        // Cancels the one physics step by which the view trails the bike.
        _speedOffsetZMultiPlier = Time.Step,
        _maxSpeedOffsetY = 0.04f,
        _accelerationOffsetYMultiPlier = 0.02f,
        _accelerationOffsetZMultiPlier = -0.03f,
        _bikeAngleOffsetXMultiPlier = 0.003f,
        _bikeAngleOffsetYMultiPlier = 0.003f,
        _bikeAngleOffsetZMultiPlier = 0f,
        _maxOffsetXBeforeEnemy = 0.1f,
        _maxOffsetYBeforeEnemy = 0.04f,
        _startRotation = new Vector3(11f, 0f, 0f),
        _startFieldOfView = 78f,
    };
}
