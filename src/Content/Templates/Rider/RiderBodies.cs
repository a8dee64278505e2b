/*
 * Turns the rider's skeleton into a ragdoll of eleven capsules weighing 60 kg in all. Add makes
 * the hips, trunk and head first, because the limbs are jointed to them: arms to the trunk, legs
 * to the hips. The bodies start kinematic with their colliders disabled, so the figure can be
 * posed as usual until a caller releases both.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>Gives the rider's bones the masses, shapes and joints of a human body.</summary>
internal static class RiderBodies
{
    // Leathers on tarmac: she slides a good way, but stops while the camera still watches.
    private const float Friction = 0.9f;
    private const float Drag = 0.5f;
    private const float AngularDrag = 2.5f;
    private const float MaxAngularSpeed = 18f;

    /// <summary>The bodies, the hips' first.</summary>
    public static List<Body> Add(RiderRig rig)
    {
        var hips = AddBody(rig[RiderBone.Hips], kilograms: 11f, radius: 0.12f, from: -0.12f, to: 0.12f);
        var trunk = AddBody(rig[RiderBone.Spine], kilograms: 16f, radius: 0.125f, from: 0.04f, to: 0.43f);
        var head = AddBody(rig[RiderBone.Head], kilograms: 5f, radius: 0.13f, from: 0f, to: 0.27f);
        trunk.Owner.Add(Ball(hips, coneAxis: new Vector3(0f, 1f, 0.25f), swing: 35f, twist: 25f));
        head.Owner.Add(Ball(trunk, coneAxis: new Vector3(0f, 1f, -0.2f), swing: 50f, twist: 45f));

        AddArm(rig, RiderBone.LeftUpperArm, trunk, side: -1f);
        AddArm(rig, RiderBone.RightUpperArm, trunk, side: 1f);
        AddLeg(rig, RiderBone.LeftThigh, hips, side: -1f);
        AddLeg(rig, RiderBone.RightThigh, hips, side: 1f);
        // Collected from the figure's hierarchy and not in the order of the calls above. The hips
        // come first as long as their bone is the ancestor of the others.
        return rig.Figure.GetAllInChildren<Body>(includeInactive: true);
    }

    private static void AddArm(RiderRig rig, RiderBone upperArm, Body trunk, float side)
    {
        var upper = AddBody(rig[upperArm], kilograms: 2.5f, radius: 0.055f, from: -0.31f, to: 0.04f);
        // Adding 1 gives the forearm only while RiderBone lists the bones of a limb from the body
        // outwards; RiderRig counts on the same order.
        var lower = AddBody(rig[upperArm + 1], kilograms: 2f, radius: 0.05f, from: -0.37f, to: 0.03f);
        // The arm hangs along its negative y axis, so the cone axis points opposite to the arm.
        // For the right side, (-0.8, 0.5, -0.6) centres the swing on an arm held out, down and
        // ahead; side mirrors x for the left.
        upper.Owner.Add(Ball(trunk, coneAxis: new Vector3(-0.8f * side, 0.5f, -0.6f), swing: 80f, twist: 70f));
        // Stops 5 degrees short of straight, so the elbow cannot fold the wrong way. The knee's
        // range has the other sign because it bends the opposite way.
        lower.Owner.Add(new HingeJoint { Connected = upper, MinAngle = -135f, MaxAngle = -5f });
    }

    private static void AddLeg(RiderRig rig, RiderBone thigh, Body hips, float side)
    {
        var upper = AddBody(rig[thigh], kilograms: 6f, radius: 0.078f, from: -0.46f, to: 0.03f);
        var lower = AddBody(rig[thigh + 1], kilograms: 3.5f, radius: 0.062f, from: -0.5f, to: 0.04f);
        upper.Owner.Add(Ball(hips, coneAxis: new Vector3(-0.35f * side, 0.8f, -0.7f), swing: 55f, twist: 30f));
        lower.Owner.Add(new HingeJoint { Connected = upper, MinAngle = 3f, MaxAngle = 140f });
    }

    /// <summary>A capsule along the bone's y axis, between two heights above its joint.</summary>
    private static Body AddBody(SceneObject bone, float kilograms, float radius, float from, float to)
    {
        // For a thigh from -0.46 to 0.03 the middle is -0.215 and the height 0.49.
        var middle = Vector3.UnitY * ((from + to) / 2f);
        bone.Add(new CapsuleCollider { Centre = middle, Radius = radius, Height = to - from, Enabled = false });
        var body = bone.Add(new Body
        {
            Mass = kilograms,
            IsKinematic = true,
            Friction = Friction,
            Drag = Drag,
            AngularDrag = AngularDrag,
            MaxAngularSpeed = MaxAngularSpeed,
        });

        // A thin limb spins so easily about its length that its joints would shiver.
        const float gyrationMetres = 0.14f;
        // The same value about all three axes, mass times 0.14 squared: a 2 kg forearm gets
        // 0.0392.
        body.Inertia = new Vector3(kilograms * gyrationMetres * gyrationMetres);
        return body;
    }

    /// <summary>
    /// The caller adds the joint to the child's bone; parent is the body it hangs from.
    /// </summary>
    private static BallJoint Ball(Body parent, Vector3 coneAxis, float swing, float twist) =>
        new() { Connected = parent, Axis = Vector3.UnitY, ConeAxis = coneAxis, SwingLimit = swing, TwistLimit = twist };
}
