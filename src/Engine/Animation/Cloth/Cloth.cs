namespace Torvanne.Engine.Animation;

/// <summary>
/// Lets the loose part of a skin move as cloth: knots that fly with the wind, held by their threads and their slack.
/// The wearer's own speed is not felt; it comes in as <see cref="ExternalAcceleration"/>.
/// </summary>
public sealed class Cloth : Component
{
    private const float KeptSpeedShare = 0.82f;

    /// <summary>Share of the way back to its tailored place that a knot is drawn in a step.</summary>
    private const float Stiffness = 0.3f;

    /// <summary>
    /// A knot with this much slack takes the full wind; tighter ones take less, or they would only lie at their limit.
    /// </summary>
    private const float FullWindSlackMetres = 0.12f;

    // Gusts run over the cloth as waves, a different one along each axis.
    private static readonly Vector3 GustRadiansPerSecond = new(43f, 57f, 37f);
    private static readonly Vector3 GustRadiansPerMetre = new(13f, 24f, 17f);

    [NotCopied] private Knot[] knots = [];

    public SkinnedView View { get; init; } = null!;

    public Weave Weave { get; init; } = null!;

    /// <summary>Steady wind along the world's axes, in metres per second squared.</summary>
    public Vector3 ExternalAcceleration { get; set; }

    /// <summary>The strongest gusts along each of the world's axes, in metres per second squared.</summary>
    public Vector3 RandomAcceleration { get; set; }

    /// <summary>Moves freshly skinned vertices to their knots and shades the folds.</summary>
    internal void Displace(Span<Vertex> vertices)
    {
        foreach (ref var knot in knots.AsSpan())
            knot.Facing = Vector3.Zero;
        foreach (var (a, b, c) in Weave.Faces)
        {
            var facing = Vector3.Cross(knots[b].Place - knots[a].Place, knots[c].Place - knots[a].Place);
            knots[a].Facing += facing;
            knots[b].Facing += facing;
            knots[c].Facing += facing;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var index = Weave.KnotOf[i];
            if (index < 0 || !Weave.Knots[index].Slack.IsLoose)
                continue;

            vertices[i].Position += knots[index].Offset;
            if (knots[index].Facing != Vector3.Zero)
                vertices[i].Normal = Vector3.Normalize(knots[index].Facing);
        }
    }

    protected override void OnEnabled()
    {
        knots = new Knot[Weave.Knots.Length];
        View.Cloth = this;
    }

    protected override void OnDisabled() => View.Cloth = null;

    protected override void OnStep()
    {
        Span<Matrix4x4> carriers = stackalloc Matrix4x4[View.Bones.Length];
        View.Skin.Pose(View.Bones, View.Bones[0].Position, carriers);
        for (var i = 0; i < knots.Length; i++)
        {
            View.Skin.Carry(Weave.Knots[i].Vertex, carriers, out knots[i].Home, out knots[i].Outward);
            if (Weave.Knots[i].Slack.IsLoose)
                Blow(ref knots[i], Weave.Knots[i].Slack.Metres / FullWindSlackMetres);
        }

        foreach (var (a, b) in Weave.Threads)
            Tighten(a, b);
        for (var i = 0; i < knots.Length; i++)
            Confine(ref knots[i], Weave.Knots[i].Slack);
    }

    private void Blow(ref Knot knot, float exposure)
    {
        var phase = GustRadiansPerSecond * Time.Now + new Vector3(Vector3.Dot(GustRadiansPerMetre, knot.Home));
        var acceleration = PhysicsWorld.Gravity + ExternalAcceleration + RandomAcceleration * Vector3.Sin(phase);
        var move = (knot.Offset - knot.LastOffset) * KeptSpeedShare + acceleration * (exposure * Time.Step * Time.Step);
        knot.LastOffset = knot.Offset;
        knot.Offset = (knot.Offset + move) * (1f - Stiffness);
    }

    /// <summary>Threads fold freely but do not stretch.</summary>
    private void Tighten(int a, int b)
    {
        var span = knots[b].Place - knots[a].Place;
        var (length, tailored) = (span.Length(), Vector3.Distance(knots[a].Home, knots[b].Home));
        var (slackA, slackB) = (Weave.Knots[a].Slack.Metres, Weave.Knots[b].Slack.Metres);
        if (length <= tailored || slackA + slackB <= 0f)
            return;

        var pull = span * ((length - tailored) / (length * (slackA + slackB)));
        knots[a].Offset += pull * slackA;
        knots[b].Offset -= pull * slackB;
    }

    private static void Confine(ref Knot knot, Slack slack)
    {
        var sunk = -Vector3.Dot(knot.Offset, knot.Outward) - slack.InwardMetres;
        if (sunk > 0f)
            knot.Offset += knot.Outward * sunk;
        knot.Offset = knot.Offset.ClampLength(slack.Metres);
    }

    private struct Knot
    {
        public Vector3 Home;
        public Vector3 Outward;
        public Vector3 Offset;
        public Vector3 LastOffset;
        public Vector3 Facing;

        public readonly Vector3 Place => Home + Offset;
    }
}
