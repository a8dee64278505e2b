namespace Torvanne.Content.Templates;

/// <summary>The garage camera's arm, with a fill light beside the camera.</summary>
public static class GarageOrbit
{
    /// <summary>Makes the arm's 50 units a distance at which the bike fills the screen.</summary>
    private const float MetresPerUnit = 0.052f;

    private const float ArmUnits = 50f;

    /// <summary>Frames the bike a little right of the middle, clear of the panels.</summary>
    private static readonly Vector2 FramingMetres = new(-0.36f, 0.44f);

    public static void Build(SceneObject root, float fillLight)
    {
        root.LocalScale = new Vector3(MetresPerUnit);
        var sputnik = root.AddChild("Sputnik", new Vector3(FramingMetres / MetresPerUnit, -ArmUnits));
        var orbit = root.Add(new CameraOrbit
        {
            _center = root,
            _sputnik = sputnik,
            _light = sputnik.AddChild("Fill", new Vector3(0.8f, 1.2f, 0f) / MetresPerUnit).Add(new Light { Range = 8f }),
            _lightBaseBrightness = fillLight,
            _xRotateClamps = new Vector2(5f, 60f),

            // Wider than a full turn, so the yaw is never held.
            _yRotateClamps = new Vector2(-360f, 720f),
        });
        root.Add(new OrbitRotator
        {
            _orbit = orbit,

            // On the side from which the start line is filmed: from the other, the camera would fly there through the bike.
            _startEulers = new Vector2(10f, 116f),
            _lightColorSetupEulers = new Vector2(8f, 152f),
        });
    }
}
