namespace Torvanne.Engine.Graphics;

/// <summary>How a light spreads: parallel rays, all round from a point, or in a cone.</summary>
public enum LightKind
{
    Directional,
    Point,
    Spot,
}

/// <summary>Whether a light casts shadows.</summary>
public enum LightShadows
{
    None,
    Soft,
}

/// <summary>A light that shines along its object's forward axis. Besides the sun, the two nearest the camera are drawn.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> RunningLights = [];

    public static IReadOnlyList<Light> Running => RunningLights;

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Where a point or spot light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The full opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45f;

    /// <summary>The layers that a point or spot light reaches.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Whether the sun shows the shadows baked into the ground.</summary>
    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    public float ShadowStrength { get; set; } = 1f;

    internal static void Reset() => RunningLights.Clear();

    protected override void OnEnabled() => RunningLights.Add(this);

    protected override void OnDisabled() => RunningLights.Remove(this);
}
