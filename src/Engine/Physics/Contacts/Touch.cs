namespace Torvanne.Engine.Physics;

/// <summary>All that passes between two bodies, or a body and a piece of scenery, while they touch.</summary>
internal sealed class Touch
{
    // Made with the touch, which is kept for the next one when it ends, so that a crash builds no contacts.
    private readonly Contact firstContact = new();
    private readonly Contact secondContact = new();

    public Solid First { get; private set; } = null!;

    public Solid Second { get; private set; } = null!;

    public Vector3 Impulse { get; set; }

    public Vector3 RelativeVelocity { get; private set; }

    public List<ContactPoint> Points { get; } = new(Contact.UsualPoints);

    public bool IsNew { get; set; }

    /// <summary>Whether the two have touched in this step.</summary>
    public bool IsFresh { get; set; }

    public void Begin()
    {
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

    /// <summary>The touch as one side feels it, brought up to date for each report.</summary>
    public Contact FeltBy(bool isFirstSide)
    {
        var contact = isFirstSide ? firstContact : secondContact;
        contact.Read(this, isFirstSide);
        return contact;
    }
}
