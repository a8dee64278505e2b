namespace Torvanne.Content.Ui;

/// <summary>
/// Makes the control on its object swell and light up under the pointer, sink when pressed and dim when unusable.
/// </summary>
public sealed class ButtonFeel : Component
{
    private const float FollowPerSecond = 22f;
    private const float HoverGrowthUnits = 7f;
    private const float UnusableAlpha = 0.35f;

    // 1 hovered, 0 at rest, -1 pressed.
    private float lift;

    /// <summary>What is scaled and dimmed; the control's own rectangle stays, so the pointer does not lose it.</summary>
    public UiGroup Body { get; init; } = null!;

    public UiImage? Halo { get; init; }

    public UiImage? Highlight { get; init; }

    public float RestingGlow { get; init; }

    private UiControl Control => field ??= Require<UiControl>();

    protected override void OnLateFrame()
    {
        var wanted = !Control.Interactable ? 0f : Control.IsPressed ? -1f : Control.IsHovered ? 1f : 0f;
        lift = Maths.Lerp(lift, wanted, FollowPerSecond * Time.RealDelta);
        if (MathF.Abs(lift - wanted) < 0.01f)
            lift = wanted;

        var size = Require<UiRect>().Size;
        var hover = MathF.Max(lift, 0f);
        Body.Owner.LocalScale = new Vector3(1f + lift * 2f * HoverGrowthUnits / MathF.Max(size.X, size.Y));
        Body.Alpha = Control.Interactable ? 1f : UnusableAlpha;
        Halo?.Alpha = Control.Interactable ? Maths.Lerp(RestingGlow, 0.6f, hover) : 0f;
        Highlight?.Color = lift >= 0f ? Color.White.WithAlpha(0.2f * lift) : Color.Black.WithAlpha(-0.25f * lift);
    }
}
