/*
 * Ties a wheel's visible parts to its WheelCollider and to the ground below. OnStart finds the
 * parts, records the collider's own settings and then applies the upgrades; without a Body on the
 * parent it stops early, and OnFrame does nothing. Each frame a raycast sets wheel_pos and the
 * slip, the effects read them, and then the mesh is steered and rolled. ResetDefaults and
 * FrictionByCompression are for callers outside this cycle and rely on the values that it stored.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Makes a wheel look physical: it follows the ground, turns, steers, and throws up marks, smoke and dust.</summary>
public sealed partial class WheelVisual : Component
{
    private const float DefaultWidthMetres = 0.5f;

    /// <summary>A wheel one metre wide follows the ground at this rate per second; a thinner one faster.</summary>
    private const float FollowRate = 10f;

    private const float DegreesPerCircumference = 180f;
    private const float WheelspinMetresPerFrame = 0.5f;
    private const float GripPerMetreOfCompression = 4f;
    private const float DebugLabelSeconds = 0.025f;

    internal bool isTrafficPhysical;
    internal SceneObject? mesh;
    internal SceneObject? suspensionHub;
    internal LayerMask wheel_layer_mask;
    internal float direction = 1f;
    internal bool allowFrictionByCompression = true;
    internal float raycastOffset;
    internal SceneObject? raycastPoint;
    internal bool simpleVisual;
    internal Vector2 suspensionLimits = new(-1f, 1f);
    internal bool _dontRaycast;
    internal float microBumpsIntensity = 0.033f;
    internal float microBumpsFrequency = 0.5f;
    internal SceneObject? text_mesh;

    private bool isTraffic;
    private SceneObject? suspensionSlider_T;
    private SceneObject? suspensionSteerer_T;
    private bool suspensionSteerWithHub;
    private WheelCollider wheel = null!;
    private bool wheel_rear;
    private Body? rb;
    private CarControl? car_control_S;
    private Upgrades? _upgrades;
    private float pos_orig;
    private float suspension_distance;
    private float suspension_distance_default;
    private float suspension_spring_default;
    private float suspension_damping_default;
    private float suspension_target;
    private float radius;
    private float wheel_pos;
    private Vector3 pos_last_frame;
    private float wheel_width;
    private IGameService _gameService = null!;

    /// <summary>Grip gained by compressing the suspension.</summary>
    public float friction_comp { get; private set; }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void ResetDefaults()
    {
        const float turnedAroundY = 0.9f;
        suspensionSlider_T?.LocalPosition = suspensionSlider_T.LocalPosition with { Y = pos_orig };
        // This is the Y part of the quaternion, the sine of half the angle: above 0.9 the mesh is
        // turned by more than about 128 degrees, and its rolling direction has to be mirrored.
        // Without a mesh the comparison is false.
        if (mesh?.LocalRotation.Y > turnedAroundY)
            direction = -direction;
        StopEmission();
    }

    /// <summary>
    /// Reads the height left by the last raycast. With wheel_pos 0.05, a default travel of 0.3 and
    /// a rest share of 0.5, the result is (0.05 + 0.15) * 4 = 0.8.
    /// </summary>
    public void FrictionByCompression() => friction_comp = allowFrictionByCompression
        ? (wheel_pos + suspension_distance_default * (1f - suspension_target)) * GripPerMetreOfCompression
        : 0f;

    protected override void OnEnabled()
    {
        // Settled here because OnStart already needs it to decide on the upgrades.
        isTraffic = GetInParents<CarEnemy>() is not null;
        Owner.Child(BrakeSmokeName)?.Active = false;
    }

    protected override void OnStart()
    {
        GetShortcuts();
        rb = Owner.Parent?.Get<Body>();
        if (rb is null)
            return;

        wheel = Require<WheelCollider>();
        wheel_rear = Owner.Name.Contains("PH_Wheel_R");
        // The order matters: InitDefaults must read the collider before SetWheelParams multiplies
        // its values, and it needs the slider found by GetShortcuts to record the height at rest.
        InitDefaults();
        SetWheelParams();
        if (text_mesh is not null)
            StartRoutine(WheelDebug(text_mesh));
        wheel_layer_mask |= LayerMask.Of(Layers.NoHeadlights);
    }

    protected override void OnFrame()
    {
        if (rb is null)
            return;

        // Traffic casts a ray only when marked as physical, other wheels unless told not to.
        // Without a ray wheel_pos and the slip keep their last values.
        if (isTraffic ? isTrafficPhysical : !_dontRaycast)
            WheelRaycast();
        if (isTraffic)
            UpdateFX_Simple(rb);
        else
            UpdateFX(rb);

        if (!_gameService.StabilizationAllowed)
            return;

        if (mesh is not null)
            WheelRotation(mesh);
        // RoadBump stays within 2 either way, so at the default intensity the travel shifts by at
        // most 0.066. The phase comes from the place along Z, so a standing wheel doesn't shake.
        if (is_grounded)
            wheel.Travel = suspension_distance_default + RoadBump(Position.Z * microBumpsFrequency) * microBumpsIntensity;
    }

    /// <summary>Waves of unrelated lengths, so that the road never seems to repeat.</summary>
    private static float RoadBump(float phase) =>
        (MathF.Sin(phase) * MathF.Sin(2.33f * phase) + MathF.Sin(0.33f * phase)) * MathF.Sin(0.09f * phase);

    private void GetShortcuts()
    {
        _upgrades = GetInParents<Upgrades>();
        car_control_S = Owner.Parent?.Get<CarControl>();

        var hub = suspensionHub ?? Owner.Child("Hub");
        var swingarm = Owner.Child("Swingarm");
        // The outermost part found is the one that slides, so a swingarm carries its hub along.
        // The part that steers is looked for further in, at the swingarm's own hub first.
        suspensionSlider_T = swingarm ?? hub ?? mesh;
        suspensionSteerer_T = swingarm?.Child("Hub") ?? hub ?? mesh;
        // False when there is nothing but the mesh, which then rolls without being steered.
        suspensionSteerWithHub = hub is not null || swingarm is not null;

        // The width divides both the follow rate and the skid pitch, so it must not be zero.
        wheel_width = mesh?.Get<MeshView>()?.Bounds.Size.X ?? DefaultWidthMetres;
        FindEffects();
    }

    private void InitDefaults()
    {
        suspension_spring_default = wheel.Spring;
        suspension_damping_default = wheel.Damper;
        suspension_distance_default = wheel.Travel;
        suspension_target = wheel.RestShare;
        // Without this the first frame would count the distance from the world's origin as road
        // travelled.
        pos_last_frame = Position;
        radius = wheel.Radius;
        raycastPoint ??= Owner.AddChild("RaycastPoint");
        pos_orig = suspensionSlider_T?.LocalPosition.Y ?? 0f;
        // Wheels on the positive X side roll with the opposite sign.
        if (Owner.LocalPosition.X > 0f)
            direction = -direction;
        StopEmission();
    }

    private void SetWheelParams()
    {
        if (!isTraffic && car_control_S is not null && _upgrades is not null)
        {
            wheel.Travel = suspension_distance_default * _upgrades.suspension_length_mul;
            wheel.Spring = suspension_spring_default * _upgrades.suspension_spring_mul;
            wheel.Damper = suspension_damping_default * _upgrades.suspension_damping_mul;
        }

        // Read back after the upgrades, so that the ray reaches as far as the suspension now does.
        suspension_distance = wheel.Travel;
    }

    private void WheelRaycast()
    {
        var origin = raycastPoint!.Position + Vector3.UnitX * raycastOffset;
        var isOverGround =
            PhysicsWorld.Raycast(origin, -Owner.Up, radius + suspension_distance, wheel_layer_mask, out var ground);
        // The slip is refreshed only over ground; in the air the last value stays.
        if (isOverGround)
            skid_side_value = wheel.TryGetHit(out var hit) ? MathF.Abs(hit.SidewaysSlip) : 0f;
        // Positive means pushed up, negative hanging. With a radius of 0.3, ground at 0.25 gives
        // 0.05 and ground at 0.4 gives -0.1; with no ground the wheel hangs at full travel, within
        // the limits.
        wheel_pos =
            Maths.Clamp(isOverGround ? radius - ground.Distance : -suspension_distance, suspensionLimits.X, suspensionLimits.Y);

        // Moves the part a share of the way, so that steps in the ground are smoothed: at width
        // 0.5 and 60 frames per second, a third of the gap each frame.
        if (suspensionSlider_T is { LocalPosition: var place })
            suspensionSlider_T.LocalPosition =
                place with { Y = Maths.Lerp(place.Y, wheel_pos, Time.Delta * FollowRate / wheel_width) };
    }

    private void WheelRotation(SceneObject visible)
    {
        if (!wheel_rear && suspensionSteerWithHub)
            suspensionSteerer_T?.LocalEuler = suspensionSteerer_T.LocalEuler with { Y = Owner.LocalEuler.Y };

        var travelled = Vector3.Distance(pos_last_frame, Position);
        // Under throttle the rear wheel rolls at least half a metre per frame, even at a
        // standstill. The check on Time.Delta keeps it still while time is stopped.
        var isSpinning = wheel_rear && !isTraffic && !simpleVisual && car_control_S is { accelerate: true } && Time.Delta > 0f;
        if (isSpinning)
            travelled = MathF.Max(WheelspinMetresPerFrame, travelled);

        visible.Rotate(Vector3.UnitX * (direction * travelled / (MathF.Tau * radius) * DegreesPerCircumference));
        pos_last_frame = Position;
    }

    private IEnumerator<Wait> WheelDebug(SceneObject labelObject)
    {
        // Outside debug mode the label is removed and the routine ends at once.
        if (!_gameService.IsDebug)
        {
            labelObject.Destroy();
            yield break;
        }

        var label = labelObject.Require<Label3D>();
        while (true)
        {
            label.Text = wheel_pos.ToString("0.00");
            label.Color = is_grounded ? Color.Red : Color.White;
            yield return Wait.Seconds(DebugLabelSeconds);
        }
    }
}
