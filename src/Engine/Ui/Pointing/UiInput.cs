/*
 * Turns the pointer and keys of one frame into calls on the listeners of scene objects. Route does
 * one hit test and uses it for hovering, then for a press or a drag, then for a release and the
 * wheel, and handles the keys last. The static fields carry a press from one call to the next:
 * Press fills them, Drag may hand the press over to an enclosing drag listener, and Release
 * empties them.
 */
namespace Torvanne.Engine.Ui;

/// <summary>Hands the pointer and the keys to the interface; a press that no control takes is the game's "Tap".</summary>
internal static class UiInput
{
    /// <summary>
    /// Counts only while the drag belongs to an ancestor of the pressed control. A control that
    /// listens for drags itself starts at the first movement.
    /// </summary>
    private const float DragThresholdUnits = 10f;
    private const float WheelUnitsPerNotch = 90f;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static bool isDragging;
    private static bool isTapping;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; set; }

    public static void Route()
    {
        // Set before the event is built, so that the event of a press already carries its own
        // position.
        if (Pointer.Pressed)
            pressPosition = Pointer.Position;

        var pointer = new PointerEvent(Pointer.Position, Pointer.Position - lastPosition, pressPosition);
        var hit = HitTest.At(pointer.Position);
        lastPosition = pointer.Position;

        // During a drag only what is being dragged can be hovered.
        var under = HitTest.Handler<IHoverListener>(hit);
        // Once a list has taken the press away, pressed is null, so nothing is hovered until the
        // release.
        Hover(isTapping || (isDragging && under != pressed) ? null : under);
        if (Pointer.Pressed)
            Press(hit, pointer);
        else if (pointer.Delta != default)
            Drag(pointer);

        // Stands apart from the press above: a press and release within one frame still give down,
        // up and click.
        if (Pointer.Released)
            Release(hit, pointer);

        if (Pointer.Wheel != 0f)
            HitTest.Handler<ScrollView>(hit)?.Require<ScrollView>().Throw(Pointer.Wheel * WheelUnitsPerNotch);

        RouteKeys();
    }

    public static void Reset()
    {
        (hovered, pressed, dragged, Focused) = (null, null, null, null);
        (isDragging, isTapping, lastPosition) = (false, false, default);
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Tell<IHoverListener>(hovered, default, static (listener, _) => listener.OnHoverChanged(false));
        hovered = target;
        Tell<IHoverListener>(hovered, default, static (listener, _) => listener.OnHoverChanged(true));
    }

    private static void Press(SceneObject? hit, PointerEvent pointer)
    {
        // For a button in a list, pressed is the button and dragged is the list. Both are null
        // over a graphic that merely blocks, yet hit is not, so that press is no tap.
        pressed = HitTest.Handler<IPointerListener>(hit);
        dragged = HitTest.Handler<IDragListener>(hit);
        if (Focused?.Owner != pressed)
            Focused?.EndEdit();

        SetTap(hit is null);
        Tell<IPointerDownListener>(pressed, pointer, static (listener, at) => listener.OnPointerDown(at));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (dragged is null)
            return;

        if (!isDragging)
        {
            // Measured straight from the press position: 6 units across and 8 down make 10, which
            // is enough to start.
            if (dragged != pressed && Vector2.Distance(pointer.Position, pressPosition) < DragThresholdUnits)
                return;

            // A list that starts to scroll takes the press away from the button in it.
            if (dragged != pressed)
                EndPress(pointer);

            isDragging = true;
            Tell<IDragListener>(dragged, pointer, static (listener, at) => listener.OnDragStarted(at));
        }

        Tell<IDragListener>(dragged, pointer, static (listener, at) => listener.OnDrag(at));
    }

    private static void Release(SceneObject? hit, PointerEvent pointer)
    {
        SetTap(false);
        // Worked out before EndPress clears pressed. A press that a list took away compares with
        // null and clicks nothing, while a control that was dragged itself and is released on
        // itself is still clicked.
        var clicked = HitTest.Handler<IPointerListener>(hit) == pressed ? pressed : null;
        EndPress(pointer);
        if (isDragging)
            Tell<IDragListener>(dragged, pointer, static (listener, at) => listener.OnDragEnded(at));

        (dragged, isDragging) = (null, false);
        Tell<IClickListener>(clicked, pointer, static (listener, at) => listener.OnClick(at));
    }

    private static void EndPress(PointerEvent pointer)
    {
        Tell<IPointerUpListener>(pressed, pointer, static (listener, at) => listener.OnPointerUp(at));
        pressed = null;
    }

    private static void SetTap(bool isDown)
    {
        if (isTapping != isDown)
            Buttons.StateOf(Buttons.Tap).Set(InputSource.Pointer, isTapping = isDown);
    }

    private static void RouteKeys()
    {
        var key = Buttons.Pressed(Buttons.Back) ? Shortcut.Back
            : Buttons.Pressed(Buttons.Confirm) ? Shortcut.Confirm : Shortcut.None;
        // Typed characters go in before the shortcut ends the edit, so those that arrive together
        // with Confirm still reach the field.
        for (var i = 0; i < InputQueue.Typed.Count; i++)
            Focused?.Type(InputQueue.Typed[i]);

        if (key == Shortcut.None)
            return;

        if (Focused is not null)
            Focused.EndEdit();
        else
            UiQuery.ButtonFor(key)?.Click();
    }

    private static void Tell<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        // With a null target the comparison is false, so nobody is told and callers need no check.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
                Guard.Tell(listener, pointer, message, target);
        }
    }
}
