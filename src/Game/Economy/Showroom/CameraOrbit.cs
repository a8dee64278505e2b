/*
 * Moves the garage camera in two independent ways: Rotate turns the arm within its limits, while
 * OnFrame slides the camera along the arm towards a target distance. ColorSetupChanged, called
 * when the garage interface reports another colour channel, sets that distance and raises the
 * event for the chosen view. The lamp's brightness follows the camera's actual distance, so it
 * fades along with the slide.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>The arm on which the garage camera circles the bike; it backs off while the lights are being recoloured.</summary>
public sealed class CameraOrbit : Component
{
    // In the orbit's own units, which its scale turns into metres.
    private const float BikeViewDistance = 50f;
    private const float LightViewDistance = 75f;

    private const float DollyPerSecond = 5f;
    private const float DegreesPerFullDrag = 15f;
    private const float BrightnessGainPerViewDistance = 0.5f;

    internal SceneObject _center = null!;
    internal SceneObject _sputnik = null!;
    internal Light? _light;
    internal Vector2 _xRotateClamps = new(10f, 100f);
    internal Vector2 _yRotateClamps = new(10f, 100f);
    internal float _lightBaseBrightness = 0.65f;

    private MotoSkinSetup? _skinSetup;
    /// <summary>
    /// Negative, because the camera stands on the negative side of the arm's local Z axis.
    /// </summary>
    private float _sputnikDist = -BikeViewDistance;

    public event Action? LightColorSetupChosen;
    public event Action? MotoColorSetupChosen;

    /// <summary>What the camera looks at.</summary>
    public SceneObject Center => _center;

    /// <summary>Where the camera stands.</summary>
    public SceneObject Sputnik => _sputnik;

    /// <summary>
    /// A delta of 1 turns the arm by 15 degrees. With a pitch limit of 100, a pitch of 95 stops at
    /// 100 and not at 110.
    /// </summary>
    public void Rotate(Vector2 delta)
    {
        var euler = Owner.Euler;
        euler.X = Maths.Clamp(euler.X + delta.Y * DegreesPerFullDrag, _xRotateClamps.X, _xRotateClamps.Y);
        euler.Y = Maths.Clamp(euler.Y - delta.X * DegreesPerFullDrag, _yRotateClamps.X, _yRotateClamps.Y);
        Owner.Euler = euler;
    }

    public void ColorSetupChanged(StyleColorChanger.ColorId colorId)
    {
        var isLight = colorId == StyleColorChanger.ColorId.ColorB;
        _sputnikDist = isLight ? -LightViewDistance : -BikeViewDistance;
        (isLight ? LightColorSetupChosen : MotoColorSetupChosen)?.Invoke();
    }

    protected override void OnEnabled()
    {
        _skinSetup = SceneTree.Find<GarageHud>()?.MotoSkinSetup;
        _skinSetup?.ColorSetupChanged += ColorSetupChanged;
    }

    protected override void OnDisabled() => _skinSetup?.ColorSetupChanged -= ColorSetupChanged;

    protected override void OnFrame()
    {
        // Covers a share of the remaining gap each frame, so the slide slows as it nears its
        // target: at 0.02 seconds a frame, -50 moves towards -75 by 2.5 first.
        var z = Maths.Lerp(_sputnik.LocalPosition.Z, _sputnikDist, Time.Delta * DollyPerSecond);
        _sputnik.LocalPosition = _sputnik.LocalPosition with { Z = z };
        // At distance 50 the lamp has its base 0.65; at 75 it has 0.5 * 0.5 + 0.65 = 0.9.
        _light?.Intensity = (MathF.Abs(z) / BikeViewDistance - 1f) * BrightnessGainPerViewDistance + _lightBaseBrightness;
    }
}
