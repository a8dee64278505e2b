namespace Torvanne.Engine.Physics;

/// <summary>
/// A touch as one of its two sides feels it. It is brought up to date for as long as the touch lasts, and serves a later
/// touch after that: keep its values, not the contact.
/// </summary>
public sealed class Contact
{
    // More points than two shapes meet at in one step.
    internal const int UsualPoints = 16;

    private readonly List<ContactPoint> points = new(UsualPoints);

    /// <summary>One that a touch keeps for its side, which reads it before every report.</summary>
    internal Contact()
    {
        Other = null!;
        OtherObject = null!;
    }

    public Contact(Collider other, Vector3 impulse = default, Vector3 relativeVelocity = default, params ContactPoint[] points)
    {
        Other = other;
        OtherObject = other.Body?.Owner ?? other.Owner;
        Impulse = impulse;
        RelativeVelocity = relativeVelocity;
        this.points.AddRange(points);
    }

    public Collider Other { get; private set; }

    /// <summary>The object of the other side's body, or of its collider when it has no body.</summary>
    public SceneObject OtherObject { get; private set; }

    /// <summary>What this side received, in newton-seconds.</summary>
    public Vector3 Impulse { get; private set; }

    /// <summary>The other side's velocity less this side's, from before the hit.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public IReadOnlyList<ContactPoint> Points => points;

    /// <summary>The first of the points.</summary>
    public Vector3 Point => points.Count > 0 ? points[0].Point : OtherObject.Position;

    /// <summary>The normal at the first of the points.</summary>
    public Vector3 Normal => points.Count > 0 ? points[0].Normal : Vector3.Zero;

    /// <summary>Copies a touch, which is recorded as its first side feels it.</summary>
    internal void Read(Touch touch, bool isFirstSide)
    {
        var sign = isFirstSide ? 1f : -1f;
        Other = (isFirstSide ? touch.Second : touch.First).Collider;
        OtherObject = Other.Body?.Owner ?? Other.Owner;
        Impulse = touch.Impulse * sign;
        RelativeVelocity = touch.RelativeVelocity * sign;
        points.Clear();
        foreach (var point in touch.Points)
            points.Add(point with { Normal = point.Normal * sign });
    }
}
