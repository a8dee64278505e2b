using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The rider, for the garage and the road alike.</summary>
public static class RiderTemplate
{
    /// <summary>On each pushed bone; together they throw her 60 kg at 13 m/s for each unit of power.</summary>
    private const float PushNewtonSeconds = 195f;

    /// <summary>One thigh is among them, so that she twists as she somersaults.</summary>
    private static readonly RiderBone[] PushedBones = [RiderBone.Hips, RiderBone.Spine, RiderBone.Head, RiderBone.RightThigh];

    /// <summary>At speed she slides back, which stretches her over the tank, and draws in her elbows and knees.</summary>
    private static readonly BikerPointsActionOffset Tuck = new(
        Pelvis: new Vector3(0f, 0.01f, -0.11f),
        LeftArmElbow: new Vector3(0.25f, -0.15f, 0f),
        RightArmElbow: new Vector3(-0.25f, -0.15f, 0f),
        LeftLegElbow: new Vector3(0.05f, 0f, 0f),
        RightLegElbow: new Vector3(-0.05f, 0f, 0f));

    // Into a turn she hangs off the seat with the inner knee out.
    private static readonly BikerPointsActionOffset HangLeft = new(
        Pelvis: new Vector3(-0.09f, 0.01f, 0f),
        LeftArmElbow: new Vector3(-0.2f, -0.1f, 0f),
        LeftLegElbow: new Vector3(-0.6f, -0.1f, 0f));

    private static readonly BikerPointsActionOffset HangRight = new(
        Pelvis: new Vector3(0.09f, 0.01f, 0f),
        RightArmElbow: new Vector3(0.2f, -0.1f, 0f),
        RightLegElbow: new Vector3(0.6f, -0.1f, 0f));

    public static Template Girl { get; } = new("Girl", Build);

    /// <summary>Puts her into the catalogue of every style.</summary>
    public static void Register()
    {
        var entry = new PersonageStaticData { PersonageID = PersonageID.Girl, Template = Girl };
        foreach (var folder in new[] { "", ConstantService.CandyFolder })
            Assets.Register($"{folder}StaticData/Personage/Girl", () => entry);
    }

    private static void Build(SceneObject root)
    {
        var rig = new RiderRig(root);
        var bodies = RiderBodies.Add(rig);
        var ragdoll = rig.Figure.Add(new Ragdoll
        {
            _ragDollBones = bodies,
            _pushedBones = [.. PushedBones.Select(bone => rig[bone].Require<Body>())],
            _rootHip = bodies[0],
            _pushPower = PushNewtonSeconds,
        });

        var shadow = rig.Figure.AddShadow(width: 1.5f, length: 2.2f);
        shadow.Material = SharedMaterials.RoundShadow;
        rig.Figure.Add(new ThrownShadow { Body = bodies[0], Shadow = shadow });

        // In this order each works on the result of the one before: targets, body, head.
        var pose = root.Add(new PersonageIKVisualizer
        {
            _solver = rig.Solver,
            _bikerSupportPoints = TargetsOf(rig.Solver),
            _spineBone = rig[RiderBone.Spine],
            _spineIK = root.Add(new PersonageSpineIK { _headTarget = rig.Gaze.Target!, _lookAt = rig.Gaze }),
            _accelerateOffsets = Tuck,
            _turnLeftOffset = HangLeft,
            _turnRightOffset = HangRight,
            _jumpPower = 0.1f,
        });
        root.Add(rig.Solver);
        root.Add(rig.Gaze);

        root.Add(new Jacket
        {
            _personage = root.Add(new PersonageControl { _personageIK = pose, _ragdoll = ragdoll }),
            _clothJacket = rig.Cloth,
            _externalAccelerationVector = new Vector3(0f, -0.2f, 0.8f),
            _randomAccelerationVector = new Vector3(0.7f, 0.55f, 0.3f),
        });
    }

    private static RigTransforms TargetsOf(FullBodyIk solver) => new()
    {
        Pelvis = solver.HipsTarget,
        LeftArm = solver.LeftArm.Target,
        LeftArmElbow = solver.LeftArm.BendTarget,
        RightArm = solver.RightArm.Target,
        RightArmElbow = solver.RightArm.BendTarget,
        LeftLeg = solver.LeftLeg.Target,
        LeftLegElbow = solver.LeftLeg.BendTarget,
        RightLeg = solver.RightLeg.Target,
        RightLegElbow = solver.RightLeg.BendTarget,
    };
}
