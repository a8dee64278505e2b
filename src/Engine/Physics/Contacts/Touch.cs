namespace Torvanne.Engine.Physics;

/// <summary>All that passes between two bodies, or a body and a piece of scenery, while they touch.</summary>
internal sealed class Touch
{
    private Contact? firstContact;
    private Contact? secondContact;

    public Solid First { get; private set; } = null!;

    public Solid Second { get; private set; } = null!;

    public Vector3 Impulse { get; set; }

    public Vector3 RelativeVelocity { get; private set; }

    // More points than two shapes meet at in one step.
    private const int UsualPoints = 16;

    public List<ContactPoint> Points { get; } = new(UsualPoints);

    public bool IsNew { get; set; }

    /// <summary>Whether the two have touched in this step.</summary>
    public bool IsFresh { get; set; }

    public void Begin()
    {
        firstContact = secondContact = null;
        IsNew = true;
        IsFresh = false;
    }

    public void Renew(Solid first, Solid second, Vector3 relativeVelocity)
    {
        First = first;
        Second = second;
        RelativeVelocity = relativeVelocity;
        Impulse = Vector3.Zero;
        Points.Clear();
        IsFresh = true;
    }

    /// <summary>Made only when someone listens, and then once for the whole touch.</summary>
    public Contact FeltBy(bool isFirstSide)
    {
        var contact = isFirstSide
            ? firstContact ??= new Contact(Second.Collider)
            : secondContact ??= new Contact(First.Collider);
        contact.Read(this, isFirstSide);
        return contact;
    }
}
