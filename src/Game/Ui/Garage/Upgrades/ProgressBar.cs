namespace Torvanne.Scripts.Ui;

/// <summary>A bar that shows a share by the width of its filler, which never vanishes altogether.</summary>
public sealed class ProgressBar : Component
{
    private const float MinWidthUnits = 10f;

    internal UiRect _parent = null!;
    internal UiRect _filler = null!;

    public float Value { get; private set; }

    public float MaxXWidth => _parent.Width;

    public void DrawBar(float value)
    {
        Value = Maths.Clamp01(value);
        _filler.Size = new Vector2(Maths.Clamp(MaxXWidth * value, MinWidthUnits, MaxXWidth), _parent.Height);
    }
}
