using System.Runtime.Intrinsics;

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

    // The threads that can pull, with the slack of their ends, read once from the weave.
    [NotCopied] private PullingThread[] threads = [];

    // Each knot's three gust phases, then their sines, which are worked out eight at a time rather than a knot at a time.
    [NotCopied] private float[] gusts = [];

    public SkinnedView View { get; init; } = null!;

    public Weave Weave { get; init; } = null!;

    /// <summary>Steady wind along the world's axes, in metres per second squared.</summary>
    public Vector3 ExternalAcceleration { get; set; }

    /// <summary>The strongest gusts along each of the world's axes, in metres per second squared.</summary>
    public Vector3 RandomAcceleration { get; set; }

    /// <summary>
    /// Has the runtime compile the sines of the gusts, which it would otherwise do in the first step of a race. Any thread
    /// may call it; it touches no cloth.
    /// </summary>
    public static void PrepareGusts() => TakeSines(new float[Vector256<float>.Count]);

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
        gusts = new float[WholeVectors(knots.Length * 3)];
        if (threads.Length == 0)
            threads = PullingThreads(Weave);
        View.Cloth = this;
    }

    protected override void OnDisabled() => View.Cloth = null;

    protected override void OnStep()
    {
        Span<Matrix4x4> carriers = stackalloc Matrix4x4[View.Bones.Length];
        View.Skin.Pose(View.Bones, View.Bones[0].Position, carriers);
        var wind = new Wind(
            GustRadiansPerSecond * Time.Now, PhysicsWorld.Gravity + ExternalAcceleration, RandomAcceleration, Time.Step);
        var weaveKnots = Weave.Knots;
        for (var i = 0; i < knots.Length; i++)
        {
            ref var knot = ref knots[i];
            View.Skin.Carry(weaveKnots[i].Vertex, carriers, out knot.Home, out knot.Outward);
            var phase = wind.Phase + new Vector3(Vector3.Dot(GustRadiansPerMetre, knot.Home));
            phase.CopyTo(gusts, i * 3);
        }

        TakeSines(gusts);
        for (var i = 0; i < knots.Length; i++)
        {
            if (weaveKnots[i].Slack.IsLoose)
                Blow(ref knots[i], weaveKnots[i].Slack.Metres / FullWindSlackMetres, wind, new Vector3(gusts.AsSpan(i * 3, 3)));
        }

        foreach (ref readonly var thread in threads.AsSpan())
            Tighten(thread);
        for (var i = 0; i < knots.Length; i++)
            Confine(ref knots[i], weaveKnots[i].Slack);
    }

    /// <param name="values">Radians, replaced by their sines; a whole number of vectors long.</param>
    private static void TakeSines(float[] values)
    {
        for (var lane = 0; lane < values.Length; lane += Vector256<float>.Count)
            Vector256.Sin(Vector256.LoadUnsafe(ref values[lane])).StoreUnsafe(ref values[lane]);
    }

    /// <param name="sines">The sines of the knot's gust phases.</param>
    private static void Blow(ref Knot knot, float exposure, in Wind wind, Vector3 sines)
    {
        var acceleration = wind.Steady + wind.Gusts * sines;
        var move = (knot.Offset - knot.LastOffset) * KeptSpeedShare + acceleration * (exposure * wind.Step * wind.Step);
        knot.LastOffset = knot.Offset;
        knot.Offset = (knot.Offset + move) * (1f - Stiffness);
    }

    /// <summary>Threads fold freely but do not stretch.</summary>
    private void Tighten(in PullingThread thread)
    {
        ref var a = ref knots[thread.A];
        ref var b = ref knots[thread.B];
        var span = b.Place - a.Place;

        // A slack thread tells so by its squares, without roots, since a root never reverses an order.
        var (lengthSquared, tailoredSquared) = (span.LengthSquared(), Vector3.DistanceSquared(a.Home, b.Home));
        if (lengthSquared <= tailoredSquared)
            return;

        var (length, tailored) = (MathF.Sqrt(lengthSquared), MathF.Sqrt(tailoredSquared));
        if (length <= tailored)
            return;

        var pull = span * ((length - tailored) / (length * thread.Slack));
        a.Offset += pull * thread.SlackA;
        b.Offset -= pull * thread.SlackB;
    }

    /// <summary>Room for so many numbers in whole vectors of eight.</summary>
    private static int WholeVectors(int count) => (count + Vector256<float>.Count - 1) / Vector256<float>.Count * Vector256<float>.Count;

    private static PullingThread[] PullingThreads(Weave weave)
    {
        var pulling = new List<PullingThread>(weave.Threads.Length);
        foreach (var (a, b) in weave.Threads)
        {
            var (slackA, slackB) = (weave.Knots[a].Slack.Metres, weave.Knots[b].Slack.Metres);
            if (slackA + slackB > 0f)
                pulling.Add(new PullingThread(a, b, slackA, slackB, slackA + slackB));
        }

        return [.. pulling];
    }

    private static void Confine(ref Knot knot, Slack slack)
    {
        var sunk = -Vector3.Dot(knot.Offset, knot.Outward) - slack.InwardMetres;
        if (sunk > 0f)
            knot.Offset += knot.Outward * sunk;
        knot.Offset = knot.Offset.ClampLength(slack.Metres);
    }

    /// <summary>What blows on every knot in a step: the gusts' phase, steady wind and gravity, the gusts' strength.</summary>
    private readonly record struct Wind(Vector3 Phase, Vector3 Steady, Vector3 Gusts, float Step);

    /// <summary>Two knots that a thread joins, and their slack in metres, alone and together.</summary>
    private readonly record struct PullingThread(int A, int B, float SlackA, float SlackB, float Slack);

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
