namespace Torvanne.Scripts.Ui;

/// <summary>One racer's progress, as the width of a filler.</summary>
public sealed class LevelProgressBarRenderer : Component
{
    internal UiRect _maxSizeTransform = null!;
    internal UiRect _filler = null!;

    private float _progressValue;

    public void UpdateValues(float progress)
    {
        _progressValue = progress;
        DrawBar();
    }

    public void DrawBar() => _filler.Width = _progressValue * _maxSizeTransform.Width;
}
