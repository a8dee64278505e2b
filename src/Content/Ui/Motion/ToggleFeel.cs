/*
 * Moves the knob towards the toggle's state each late frame, and derives its place and colour from
 * one eased share between 0 (off) and 1 (on).
 */
namespace Torvanne.Content.Ui;

/// <summary>Slides and colours the knob of the toggle on its object.</summary>
public sealed class ToggleFeel : Component
{
    private const float SlideSeconds = 0.12f;

    private float? position;

    public UiImage Knob { get; init; } = null!;

    public UiText State { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var toggle = Require<UiToggle>();
        var wanted = toggle.IsOn ? 1f : 0f;
        // With no position yet, the knob starts at the wanted end, so it does not slide on its
        // first frame.
        position = Maths.MoveTowards(position ?? wanted, wanted, Time.RealDelta / SlideSeconds);

        var share = Ease.InOut.At(position.Value);
        var color = Color.Lerp(Theme.Muted.Scaled(0.75f), Theme.Accent, share);
        // The knob travels the width left over beside it: 100 wide with a 40 wide knob gives -30
        // to 30.
        Knob.Rect.AnchoredPosition = new Vector2((share - 0.5f) * (Require<UiRect>().Width - Knob.Rect.Width), 0f);
        Knob.Color = Color.Lerp(color, Color.White, toggle.IsHovered ? 0.3f : 0f);
        State.Text = toggle.IsOn ? "On" : "Off";
    }
}
