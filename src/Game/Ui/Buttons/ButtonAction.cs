namespace Torvanne.Scripts.Ui;

/// <summary>One thing that a click on a button does. Several on one button run in the order in which they were added.</summary>
public abstract class ButtonAction : Component
{
    /// <summary>By default the button on the same object.</summary>
    internal UiButton? _button;

    protected abstract void OnClick();

    protected sealed override void OnStart() => (_button ??= Require<UiButton>()).Clicked += OnClick;

    protected sealed override void OnDestroyed() => _button?.Clicked -= OnClick;
}
