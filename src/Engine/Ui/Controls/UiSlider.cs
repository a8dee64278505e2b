/*
 * Maps the pointer's place along the rectangle to a value between Min and Max: a press is handled
 * like a drag to that place, Value reports changes, and the filler follows in the late frame.
 */
namespace Torvanne.Engine.Ui;

/// <summary>A value that is set by pressing or dragging along its rectangle, and shown by an image's fill.</summary>
public sealed class UiSlider : UiControl, IDragListener
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public UiImage? Filler { get; set; }

    public float Value
    {
        get;
        set
        {
            // Clamped before the comparison: with 0..1, dragging on to 1.2 and then 1.5 raises
            // Changed once, with 1.
            var clamped = Maths.Clamp(value, Min, Max);
            if (field == clamped)
                return;

            field = clamped;
            Changed?.Invoke(clamped);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var rect = Require<UiRect>();
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(rect.Min.X, rect.Max.X, rect.ToLocal(pointer.Position).X));
    }

    protected override void OnLateFrame() => Filler?.Fill = Maths.InverseLerp(Min, Max, Value);
}
