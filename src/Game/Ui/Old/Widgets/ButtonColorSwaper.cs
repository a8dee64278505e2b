namespace Torvanne.Old.Ui;

/// <summary>The colours of a button in one of its states.</summary>
public readonly record struct ColorPack(Color Text, Color Background, Color Outline);

/// <summary>Recolours a button while it is pressed, and while it is the highlighted one.</summary>
public sealed class ButtonColorSwaper : Component, IPointerDownListener, IPointerUpListener
{
    internal UiGraphic _text = null!;
    internal UiGraphic _background = null!;
    internal UiGraphic _outline = null!;
    internal ColorPack _normal;
    internal ColorPack _highlighted;
    internal ColorPack _pressed;

    private State _state;

    public enum State
    {
        Normal = 0,
        Highlighted = 1,
    }

    public void SetPressed() => Apply(_pressed);

    public void SetNormal() => Enter(State.Normal);

    public void SetHighlighted() => Enter(State.Highlighted);

    public void OnPointerDown(PointerEvent pointer) => SetPressed();

    public void OnPointerUp(PointerEvent pointer) => Enter(_state);

    private void Enter(State state)
    {
        _state = state;
        Apply(state == State.Highlighted ? _highlighted : _normal);
    }

    private void Apply(ColorPack pack) => (_text.Color, _background.Color, _outline.Color) = pack;
}
