namespace Torvanne.Scripts.Ui;

/// <summary>Says how many bikes lie beyond one end of the carousel, and hides when there are none.</summary>
public sealed class ButtonsChecker : Component
{
    internal UiText _countText = null!;

    // The carousel reports in every frame in which it moves; the text is rewritten only when the count changes.
    private int _writtenCount;

    public void UpdateChecker(int value)
    {
        Owner.Active = value > 0;
        if (value <= 0 || value == _writtenCount)
            return;

        _writtenCount = value;
        _countText.Text = value.ToString();
    }
}
