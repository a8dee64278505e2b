/*
 * Joins the clothes and helmet into one mesh and notes, for each vertex, the bones that carry it
 * and how far it may stray. The constructor adds the pieces one by one, then makes the skin from
 * the finished lists and the weave from that skin. Weights and slack are worked out from a
 * vertex's rest position alone, so vertices of a piece that share a place move together and its
 * seams stay shut.
 */
using static Torvanne.Content.Models.RiderSkeleton;

namespace Torvanne.Content.Models;

/// <summary>The whole rider as one skin: which bones carry each piece, and what flutters.</summary>
public sealed class RiderModel
{
    /// <summary>Half the length, in metres, over which a limb passes from one bone to the next.</summary>
    private const float JointBlend = 0.06f;

    private readonly Mesh mesh = new("Rider");
    private readonly List<BoneWeight> weights = [];
    /// <summary>
    /// Runs in step with the weights and the mesh's vertices: one entry for each, in the same
    /// order.
    /// </summary>
    private readonly List<Slack> slack = [];

    private RiderModel()
    {
        Add(RiderHelmet.Shell(), Rigid(RiderBone.Head));
        Add(RiderHelmet.Ponytail(), Blend(RiderBone.Head, 1.56f, RiderBone.Chest, 1.43f), HairSlack);
        Add(RiderLeathers.Jacket(), TrunkWeight, JacketSlack);
        Add(RiderLeathers.Seat(), TrunkWeight);
        AddLimbs(-1f, RiderBone.LeftUpperArm, RiderBone.LeftThigh);
        AddLimbs(1f, RiderBone.RightUpperArm, RiderBone.RightThigh);

        // Weights hold bones as RiderBone numbers, so the joints must come in that order.
        Skin = new Skin(mesh, [.. weights], [.. Joints.Select(joint => joint.Position)]);
        Weave = new Weave(Skin, slack);
    }

    public static RiderModel Girl => field ??= new RiderModel();

    public Skin Skin { get; }

    public Weave Weave { get; }

    private static Func<Vector3, BoneWeight> Rigid(RiderBone bone) => _ => new BoneWeight((int)bone, (int)bone, 0f);

    /// <summary>
    /// The share of the second bone is 0 at firstY and 1 at secondY; the ponytail, from 1.56 to
    /// 1.43, is half Head and half Chest at 1.495.
    /// </summary>
    private static Func<Vector3, BoneWeight> Blend(RiderBone first, float firstY, RiderBone second, float secondY) =>
        point => new BoneWeight((int)first, (int)second, Maths.InverseLerp(firstY, secondY, point.Y));

    /// <summary>
    /// Relies on the lower bone coming straight after the upper one in RiderBone.
    /// </summary>
    private static Func<Vector3, BoneWeight> Jointed(RiderBone upper, float jointY) =>
        Blend(upper, jointY + JointBlend, upper + 1, jointY - JointBlend);

    /// <summary>
    /// Neighbouring ranges must agree where they meet, or the trunk would tear: at 1.14 both give
    /// Spine alone.
    /// </summary>
    private static BoneWeight TrunkWeight(Vector3 point) => point.Y switch
    {
        > 1.44f => Blend(RiderBone.Chest, 1.44f, RiderBone.Head, 1.56f)(point),
        > 1.14f => Blend(RiderBone.Spine, 1.14f, RiderBone.Chest, 1.3f)(point),
        _ => Blend(RiderBone.Hips, 0.96f, RiderBone.Spine, 1.14f)(point),
    };

    /// <summary>Tight over the chest and shoulders; the back billows and the hem flaps.</summary>
    private static Slack JacketSlack(Vector3 point)
    {
        // The factors multiply, so any one at 0 holds the cloth still: z = 0.03 in front or y =
        // 1.41 at the shoulders. At z = -0.08 the hem at 0.98 gets the full 0.042.
        var metres = Maths.InverseLerp(0.03f, -0.08f, point.Z) * Maths.InverseLerp(1.41f, 1.28f, point.Y)
            * Maths.Lerp(0.022f, 0.042f, Maths.InverseLerp(1.1f, 0.98f, point.Y));
        return new Slack(metres, metres * 0.15f);
    }

    private static Slack HairSlack(Vector3 point)
    {
        // Nothing at the tie, 0.12 at the tip; the power keeps the upper part calmer, with about
        // 0.049 halfway down.
        var metres = 0.12f * MathF.Pow(Maths.InverseLerp(1.49f, 1.1f, point.Y), 1.3f);
        return new Slack(metres, metres);
    }

    private void AddLimbs(float side, RiderBone upperArm, RiderBone thigh)
    {
        Add(OnSide(RiderLeathers.Sleeve(), ArmX), Jointed(upperArm, Elbow));
        Add(OnSide(RiderLeathers.ElbowGuard(), ArmX), Rigid(upperArm + 1));
        Add(OnSide(RiderLeathers.Glove(), ArmX), Rigid(upperArm + 2));
        Add(OnSide(RiderLeathers.Leg(), LegX), Jointed(thigh, Knee));
        Add(OnSide(RiderLeathers.KneeGuard(), LegX), Rigid(thigh + 1));
        Add(OnSide(RiderLeathers.Boot(), LegX), Rigid(thigh + 2));

        // Moves before it scales, so a side of -1 carries the limb across to -x as well as
        // mirroring it.
        Shape OnSide(Shape right, float x) => right.At(x, 0f, 0f).Scaled(side, 1f, 1f);
    }

    private void Add(Shape shape, Func<Vector3, BoneWeight> weightAt, Func<Vector3, Slack>? slackAt = null)
    {
        // Weighed from the piece, not the joined mesh, so earlier vertices are not counted twice.
        // Pieces without slack still add default entries, which keeps the lists level.
        var piece = shape.ToMesh(mesh.Name);
        mesh.Append(piece);
        weights.AddRange(piece.Vertices.Select(vertex => weightAt(vertex.Position)));
        slack.AddRange(piece.Vertices.Select(vertex => slackAt?.Invoke(vertex.Position) ?? default));
    }
}
