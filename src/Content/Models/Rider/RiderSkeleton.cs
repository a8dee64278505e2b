namespace Torvanne.Content.Models;

/// <summary>The proportions of a woman 1.72 m tall, standing on the origin with her arms hanging and facing +z.</summary>
public static class RiderSkeleton
{
    // Heights of the joints, in metres.
    public const float Neck = 1.47f;
    public const float Shoulder = 1.395f;
    public const float Ribs = 1.2f;
    public const float Elbow = 1.105f;
    public const float Waist = 1.04f;
    public const float Pelvis = 0.95f;
    public const float Hip = 0.92f;
    public const float Wrist = 0.845f;
    public const float Knee = 0.49f;
    public const float Ankle = 0.08f;

    // Distances from the middle, in metres.
    public const float ArmX = 0.17f;
    public const float LegX = 0.088f;

    /// <summary>From the wrist to the middle of the closed fist.</summary>
    public static readonly Vector3 Palm = new(0f, -0.07f, -0.012f);

    /// <summary>From the ankle to the sole under the instep.</summary>
    public static readonly Vector3 Instep = new(0f, -0.085f, 0.06f);

    /// <summary>In the order of <see cref="RiderBone"/>.</summary>
    public static readonly (RiderBone? Parent, Vector3 Position)[] Joints =
    [
        (null, Vector3.UnitY * Pelvis),
        (RiderBone.Hips, Vector3.UnitY * Waist),
        (RiderBone.Spine, Vector3.UnitY * Ribs),
        (RiderBone.Chest, Vector3.UnitY * Neck),
        .. Limb(RiderBone.Chest, RiderBone.LeftUpperArm, -ArmX, Shoulder, Elbow, Wrist),
        .. Limb(RiderBone.Chest, RiderBone.RightUpperArm, ArmX, Shoulder, Elbow, Wrist),
        .. Limb(RiderBone.Hips, RiderBone.LeftThigh, -LegX, Hip, Knee, Ankle),
        .. Limb(RiderBone.Hips, RiderBone.RightThigh, LegX, Hip, Knee, Ankle),
    ];

    /// <summary>Hangs the bones under an object and gives them in the order of <see cref="RiderBone"/>.</summary>
    public static SceneObject[] Build(SceneObject root)
    {
        var bones = new SceneObject[Joints.Length];
        foreach (var bone in Enum.GetValues<RiderBone>())
        {
            var (parent, position) = Joints[(int)bone];
            bones[(int)bone] = parent is { } above
                ? bones[(int)above].AddChild(bone.ToString(), position - Joints[(int)above].Position)
                : root.AddChild(bone.ToString(), position);
        }

        return bones;
    }

    private static (RiderBone?, Vector3)[] Limb(RiderBone trunk, RiderBone upper, float x, float top, float middle, float end) =>
        [(trunk, new Vector3(x, top, 0f)), (upper, new Vector3(x, middle, 0f)), (upper + 1, new Vector3(x, end, 0f))];
}
