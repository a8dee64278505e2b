namespace Torvanne.Old.Ui;

/// <summary>Keeps the button on its object from being pressed again for a moment.</summary>
public sealed class LockableButton : Component
{
    /// <summary>Real seconds.</summary>
    internal float _lockTime = 1f;

    private UiButton? _button;

    public void Lock()
    {
        if (Owner.IsActiveInTree && _button is not null)
            StartRoutine(LockForAWhile(_button));
    }

    protected override void OnEnabled() => _button ??= Get<UiButton>();

    protected override void OnDisabled() => _button?.Interactable = true;

    private IEnumerator<Wait> LockForAWhile(UiButton button)
    {
        button.Interactable = false;
        yield return Wait.RealSeconds(_lockTime);
        button.Interactable = true;
    }
}
