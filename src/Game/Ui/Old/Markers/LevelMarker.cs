namespace Torvanne.Old;

/// <summary>A marker with a level's number; a negative one leaves it blank.</summary>
public sealed class LevelMarker : Component
{
    internal UiText _levelText = null!;

    public void Display(int levelNumber) => _levelText.Text = levelNumber < 0 ? "" : levelNumber.ToString();
}
