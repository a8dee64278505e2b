/*
 * Turns pointer events into hover and press flags, and into clicks that reach OnClicked only while
 * the control is interactable and running.
 */
namespace Torvanne.Engine.Ui;

/// <summary>Something to click, which knows whether it is hovered, pressed and usable.</summary>
public abstract class UiControl : Component, IPointerDownListener, IPointerUpListener, IClickListener, IHoverListener
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    public void OnClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            OnClicked();
    }

    protected virtual void OnClicked()
    {
    }

    /// <summary>
    /// A control switched off under the pointer would otherwise still read as hovered or pressed on
    /// its return, so overrides must call the base.
    /// </summary>
    protected override void OnDisabled() => (IsHovered, IsPressed) = (false, false);
}
