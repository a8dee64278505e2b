/*
 * Plays a timed entrance each time the element is enabled, by fading its UiGroup and easing its
 * offset and, if asked, its scale. OnEnabled rewinds the clock and each frame advances it in real
 * time until the duration is reached. The object needs a UiGroup, which Motions adds before this
 * component.
 */
namespace Torvanne.Content.Ui;

/// <summary>Brings its element in whenever it is switched on: from aside, from another size, and from nothing.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.35f;

    private float elapsed;
    private Vector2 appliedOffset;

    public Vector2 FromOffset { get; init; }

    public float FromScale { get; init; } = 1f;

    public float DelaySeconds { get; init; }

    protected override void OnEnabled()
    {
        // A negative start is the delay: with 0.2 the clock needs 0.2 seconds to reach zero.
        elapsed = -DelaySeconds;
        Show();
    }

    protected override void OnFrame()
    {
        if (elapsed >= Seconds)
            return;

        elapsed += Time.RealDelta;
        Show();
    }

    private void Show()
    {
        var share = elapsed / Seconds;
        var offset = FromOffset * (1f - Ease.Out.At(share));
        // Only the change in offset is added, so a position set by other code meanwhile is kept.
        // Going from -160 to -40 moves the element by +120.
        Owner.LocalPosition += new Vector3(offset - appliedOffset, 0f);
        appliedOffset = offset;
        Require<UiGroup>().Alpha = Ease.Out.At(share);
        if (FromScale != 1f)
            Owner.LocalScale = new Vector3(float.Lerp(FromScale, 1f, Ease.OutBack.At(share)));
    }
}
