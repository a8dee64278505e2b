namespace Torvanne.Engine.Ui;

/// <summary>
/// Lets a larger rectangle be dragged behind its parent, the viewport; it coasts, and springs back from the ends.
/// </summary>
public class ScrollView : Component, IDragListener
{
    private const float OverdragShare = 0.35f;
    private const float CoastDecayPerSecond = 4f;
    private const float SpringPerSecond = 14f;
    private const float RestingUnitsPerSecond = 2f;
    private const float SettledUnits = 0.1f;

    private Vector2 velocity;
    private Vector2 dragOffset;
    private Vector2? reportedOffset;

    /// <summary>Raised with <see cref="Value"/> in every frame in which the content moved, by hand or by code.</summary>
    public event Action<Vector2>? Changed;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with its right or top end; 0 when all of it fits.</summary>
    public Vector2 Value
    {
        get => new(Maths.InverseLerp(0f, Range.X, Offset.X), Maths.InverseLerp(0f, Range.Y, Offset.Y));
        set
        {
            Offset = Limit(value * Range);
            Stop();
        }
    }

    public float HorizontalValue
    {
        get => Value.X;
        set => Value = Value with { X = value };
    }

    public float VerticalValue
    {
        get => Value.Y;
        set => Value = Value with { Y = value };
    }

    private UiRect Viewport => Content.ParentRect!;

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>How much of the content does not fit; negative when there is room to spare.</summary>
    private Vector2 Excess => Content.Size - Viewport.Size;

    private Vector2 Range => Vector2.Max(Excess, Vector2.Zero);

    /// <summary>How far the content's bottom left corner lies beyond the viewport's.</summary>
    private Vector2 Offset
    {
        get => Viewport.Min - Content.Min - Content.Owner.LocalPosition.AsVector2();
        set => Content.AnchoredPosition += (Offset - value) * Axes;
    }

    public void Stop() => velocity = default;

    /// <summary>Sets the content coasting this far, towards its top or left end.</summary>
    public void Throw(float distance) => velocity += new Vector2(-distance, distance) * Axes * CoastDecayPerSecond;

    public virtual void OnDragStarted(PointerEvent pointer) => (IsDragged, dragOffset) = (true, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = dragOffset + Viewport.ToLocal(pointer.PressPosition) - Viewport.ToLocal(pointer.Position);
        var before = Offset;
        Offset = Vector2.Lerp(Limit(wanted), wanted, OverdragShare);
        velocity += (Offset - before) / Time.RealDelta / 2f;
    }

    public void OnDragEnded(PointerEvent pointer) => IsDragged = false;

    protected override void OnDisabled() => (IsDragged, velocity) = (false, default);

    protected override void OnLateFrame()
    {
        // Halving it every frame makes the velocity a running mean of the drag's, so a finger at rest throws nothing.
        if (IsDragged)
            velocity /= 2f;
        else
            Coast(Time.RealDelta);

        if (Offset == reportedOffset)
            return;

        reportedOffset = Offset;
        Changed?.Invoke(Value);
    }

    private void Coast(float seconds)
    {
        var offset = Offset + velocity * seconds;
        var overshoot = (offset - Limit(offset)) * Axes;
        var isOutside = overshoot.Length() > SettledUnits;
        if (!isOutside && velocity.Length() < RestingUnitsPerSecond)
        {
            Stop();
            return;
        }

        velocity *= MathF.Exp(-seconds * (isOutside ? 2f * SpringPerSecond : CoastDecayPerSecond));
        Offset = offset - overshoot * (1f - MathF.Exp(-seconds * SpringPerSecond));
    }

    // Content that is smaller than the viewport rests where its pivot puts it.
    private Vector2 Limit(Vector2 offset) =>
        Vector2.Clamp(offset, Vector2.Zero, Range) + Vector2.Min(Excess, Vector2.Zero) * Content.Pivot;
}
