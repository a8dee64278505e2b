namespace Torvanne.Engine.Animation;

/// <summary>
/// Poses a human skeleton after each frame: hips, hands and feet on their targets, the trunk tipped as far as the hands need.
/// The bones between hips and chest keep whatever bend they are given.
/// </summary>
public sealed class FullBodyIk : Component
{
    /// <summary>The trunk tips forward until the arms need no more than this share of their length.</summary>
    private const float EasyReach = 0.94f;

    private const float MaxTipRadians = 0.35f;
    private const int ReachRounds = 3;

    public SceneObject Hips { get; init; } = null!;

    public SceneObject HipsTarget { get; init; } = null!;

    public SceneObject Chest { get; init; } = null!;

    public LimbIk LeftArm { get; init; } = null!;

    public LimbIk RightArm { get; init; } = null!;

    public LimbIk LeftLeg { get; init; } = null!;

    public LimbIk RightLeg { get; init; } = null!;

    /// <summary>Share of the way by which the shoulder is drawn towards its hand.</summary>
    public float LeftShoulderWeight { get; set; }

    /// <summary>Share of the way by which the shoulder is drawn towards its hand.</summary>
    public float RightShoulderWeight { get; set; }

    protected override void OnLateFrame()
    {
        Hips.Position = HipsTarget.Position;
        Hips.Rotation = HipsTarget.Rotation;
        Chest.LocalRotation = Quaternion.Identity;

        PullShoulder(LeftArm, LeftShoulderWeight);
        PullShoulder(RightArm, RightShoulderWeight);
        for (var round = 0; round < ReachRounds; round++)
        {
            TipToReach(LeftArm);
            TipToReach(RightArm);
        }

        LeftArm.Solve();
        RightArm.Solve();
        LeftLeg.Solve();
        RightLeg.Solve();
    }

    private void PullShoulder(LimbIk arm, float weight)
    {
        var shoulder = arm.Upper.Position - Chest.Position;
        var pulled = Maths.Lerp(shoulder, arm.Goal - Chest.Position, weight);
        Chest.Rotation = Rotations.FromTo(shoulder, pulled) * Chest.Rotation;
    }

    private void TipToReach(LimbIk arm)
    {
        var toGoal = arm.Goal - arm.Upper.Position;
        var lacking = toGoal.Length() - arm.Length * EasyReach;
        if (lacking <= 0f)
            return;

        // The length of this axis is how many metres of reach one radian about it gains.
        var axis = Vector3.Cross(arm.Upper.Position - Hips.Position, toGoal.Normalized());
        var radians = MathF.Min(lacking / MathF.Max(axis.Length(), lacking), MaxTipRadians);
        Hips.Rotation = Rotations.AngleAxis(radians * Maths.RadiansToDegrees, axis) * Hips.Rotation;
    }
}
