namespace Torvanne.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float DefaultAspect = 16f / 9f;

    private static readonly List<Camera> Running = [];

    /// <summary>The camera that is drawn: the first one running.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[0] : null;

    /// <summary>The picture's width over its height; the host keeps it up to date.</summary>
    public static float Aspect { get; set; } = DefaultAspect;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.2f;
    public float FarClip { get; set; } = 600f;

    /// <summary>Whether the picture is mirrored left to right.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>Share of the window's width and height at which the scene is drawn.</summary>
    public float RenderScale { get; set; } = 1f;

    public Frustum Frustum => new(Position, Rotation, HalfViewAtOneMetre, NearClip, FarClip);

    /// <summary>Half the picture's width and height, one metre in front of the camera.</summary>
    public Vector2 HalfViewAtOneMetre
    {
        get
        {
            var halfHeight = MathF.Tan(Maths.Clamp(FieldOfView, 1f, 179f) * Maths.DegreesToRadians / 2f);

            // Like the canvas, a narrow window keeps the whole width, so the interface covers the same part of the scene.
            halfHeight *= MathF.Max(DefaultAspect / Aspect, 1f);
            return new Vector2(halfHeight * Aspect, halfHeight);
        }
    }

    /// <summary>
    /// Where a point shows: x and y in 0..1 from the bottom left, z its depth in metres, negative behind the camera.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var onScreen = seen.Z == 0f ? Vector2.Zero : new Vector2(seen.X, seen.Y) / (HalfViewAtOneMetre * seen.Z);
        if (IsMirrored)
            onScreen.X = -onScreen.X;

        return new Vector3((onScreen + Vector2.One) / 2f, seen.Z);
    }

    internal static void Reset()
    {
        Running.Clear();
        Aspect = DefaultAspect;
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
