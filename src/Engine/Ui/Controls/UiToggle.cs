namespace Torvanne.Engine.Ui;

/// <summary>A switch; it reports real changes only, by click or by code.</summary>
public sealed class UiToggle : UiControl
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;
}
