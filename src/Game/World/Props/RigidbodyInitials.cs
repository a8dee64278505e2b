/*
 * Puts the prop's body to sleep from each start-up hook, and turns gravity on at the first
 * contact, optionally moving the prop to another layer.
 */
namespace Torvanne.Scripts.World;

/// <summary>Lets a prop rest weightless until something hits it.</summary>
public class RigidbodyInitials : Component, IContactListener
{
    /// <summary>Metres by which the centre of mass is raised.</summary>
    internal float cog_offset;

    internal bool sleep = true;
    internal bool changeToLayer21 = true;

    private Body? rb;

    public void OnContact(Contact contact)
    {
        if (changeToLayer21)
            Owner.Layer = Layers.LooseProp;
        Get<Body>()?.UsesGravity = true;
    }

    public IEnumerator<Wait> Sleep()
    {
        yield return Wait.Step;
        rb?.Sleep();
    }

    protected override void OnWake() => SetUp();

    protected override void OnEnabled() => SetUp();

    protected override void OnStart() => SetUp();

    private void SetUp()
    {
        var body = Get<Body>();
        // SetUp runs several times, so the centre of mass is raised only when the body differs
        // from the remembered one; otherwise the offset would add up.
        if (body != rb && cog_offset != 0f)
            body?.CentreOfMass += Vector3.UnitY * cog_offset;

        rb = body;
        if (sleep)
            rb?.Sleep();
    }
}
