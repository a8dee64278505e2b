namespace Torvanne.Engine.Ui;

/// <summary>A component whose rectangle takes the pointer, so that a press on it is no "Tap".</summary>
public interface IPointerListener;

/// <summary>Hears a press on its rectangle.</summary>
public interface IPointerDownListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its rectangle, wherever the pointer is by then.</summary>
public interface IPointerUpListener : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its rectangle.</summary>
public interface IClickListener : IPointerListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on its rectangle or on a control inside it.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragStarted(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverListener : IPointerListener
{
    void OnHoverChanged(bool isHovered);
}
