namespace Torvanne.Engine.Animation;

/// <summary>Turns a head towards a target after each frame, as far as its neck allows.</summary>
public sealed class LookAtIk : Component
{
    // Degrees that the head may turn from the bone above it.
    private const float MaxAngle = 70f;

    public SceneObject Head { get; init; } = null!;

    public SceneObject? Target { get; set; }

    /// <summary>Metres; a nearer target is treated as if it lay this far ahead, which keeps the gaze steady.</summary>
    public float MinDistance { get; set; }

    protected override void OnLateFrame()
    {
        if (!Target.Exists() || Head.Parent is not { } neck)
            return;

        var gaze = Owner.DirectionToLocal(Target.Position - Head.Position);
        gaze.Z = MathF.Max(gaze.Z, MinDistance);
        var wanted = Owner.Rotation * Rotations.Look(gaze);
        var angle = Rotations.Angle(neck.Rotation, wanted);
        Head.Rotation = angle > MaxAngle ? Rotations.Slerp(neck.Rotation, wanted, MaxAngle / angle) : wanted;
    }
}
