namespace Torvanne.Engine.Ui;

/// <summary>A button. A click runs all the listeners it had at that moment, in order, whatever they do to it.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    public Shortcut Shortcut { get; set; }

    /// <summary>The image on the button's own object, if any.</summary>
    public UiImage? Image => Get<UiImage>();

    /// <summary>Makes this action the only listener.</summary>
    public void SetAction(Action action) => Clicked = action;

    protected override void OnClicked()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Tell(listener, this, static (action, _) => action(), Owner);
    }
}
