namespace Torvanne.Old.Economy;

/// <summary>Writes "1/3" on a counted button of the calendar.</summary>
public sealed class DailyBonusCounterButtonDrawer : Component, ICountedButtonDrawer
{
    internal UiText _label = null!;

    public void Draw(int current, int target) => _label.Text = $"{current}/{target}";
}
