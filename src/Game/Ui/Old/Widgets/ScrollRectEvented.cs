namespace Torvanne.Old.Ui;

/// <summary>A scroll view that tells when a drag begins.</summary>
public sealed class ScrollRectEvented : ScrollView
{
    public event Action<PointerEvent>? BeginDrag;

    public override void OnDragStarted(PointerEvent pointer)
    {
        base.OnDragStarted(pointer);
        BeginDrag?.Invoke(pointer);
    }
}
