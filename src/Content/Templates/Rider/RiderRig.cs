using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The rider's body without her behaviour: bones, skin, cloth and the solvers that pose them.</summary>
internal sealed class RiderRig
{
    private const float DrawDistanceMetres = 200f;

    /// <summary>A hand hangs fingers down; on a grip its fingers point ahead and a little down.</summary>
    private static readonly Quaternion HandOnGrip = Rotations.Euler(-72f, 0f, 0f);

    private readonly SceneObject[] bones;

    /// <summary>Builds the figure under the root, with a target for each hand, foot, elbow and knee.</summary>
    public RiderRig(SceneObject root)
    {
        Figure = root.AddChild("Figure");
        bones = RiderSkeleton.Build(Figure);

        var model = RiderModel.Girl;
        var view = Figure.Add(new SkinnedView
        {
            Skin = model.Skin,
            Bones = bones,
            HeadBone = (int)RiderBone.Head,
            Material = Livery.OfPlayer,
            DrawDistance = DrawDistanceMetres,
        });
        Figure.Add(new Livery { View = view });
        Cloth = Figure.Add(new Cloth { View = view, Weave = model.Weave, Enabled = false });

        Solver = new FullBodyIk
        {
            Hips = this[RiderBone.Hips],
            HipsTarget = root.AddChild("Pelvis target", this[RiderBone.Hips].LocalPosition),
            Chest = this[RiderBone.Chest],
            LeftArm = Limb(root, RiderBone.LeftUpperArm, isLeg: false),
            RightArm = Limb(root, RiderBone.RightUpperArm, isLeg: false),
            LeftLeg = Limb(root, RiderBone.LeftThigh, isLeg: true),
            RightLeg = Limb(root, RiderBone.RightThigh, isLeg: true),
        };
        var roadAhead = root.AddChild("Gaze", new Vector3(0f, 0.6f, 12f));
        Gaze = new LookAtIk { Head = this[RiderBone.Head], Target = roadAhead, MinDistance = 9f };
    }

    /// <summary>All that is thrown off in a crash.</summary>
    public SceneObject Figure { get; }

    public Cloth Cloth { get; }

    /// <summary>Not yet on any object: it has to be added after whatever moves its targets.</summary>
    public FullBodyIk Solver { get; }

    /// <summary>Not yet on any object: it has to be added after the solver.</summary>
    public LookAtIk Gaze { get; }

    public SceneObject this[RiderBone bone] => bones[(int)bone];

    private LimbIk Limb(SceneObject root, RiderBone upper, bool isLeg)
    {
        var (lower, end) = (this[upper + 1], this[upper + 2]);
        var bend = isLeg ? Vector3.UnitZ : -Vector3.UnitZ;
        return new LimbIk
        {
            Upper = this[upper],
            Lower = lower,
            End = end,
            Target = root.AddChild($"{end.Name} target", root.PointToLocal(end.Position)),
            BendTarget = root.AddChild($"{lower.Name} target", root.PointToLocal(lower.Position) + bend),
            BendsForward = isLeg,
            Grip = isLeg ? RiderSkeleton.Instep : RiderSkeleton.Palm,
            EndTurn = isLeg ? Quaternion.Identity : HandOnGrip,
        };
    }
}
