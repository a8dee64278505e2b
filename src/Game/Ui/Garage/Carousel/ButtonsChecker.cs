namespace Torvanne.Scripts.Ui;

/// <summary>Says how many bikes lie beyond one end of the carousel, and hides when there are none.</summary>
public sealed class ButtonsChecker : Component
{
    internal UiText _countText = null!;

    public void UpdateChecker(int value)
    {
        Owner.Active = value > 0;
        if (value > 0)
            _countText.Text = value.ToString();
    }
}
