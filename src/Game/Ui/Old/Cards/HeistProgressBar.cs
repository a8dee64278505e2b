namespace Torvanne.Old.Ui;

/// <summary>The way to the next heist; light runs along it until it is full.</summary>
public sealed class HeistProgressBar : Component
{
    internal UiImage _mask = null!;
    internal GameModeButtonBarAnimator _barAnimator = null!;

    public void Display(float value)
    {
        _mask.Fill = value;
        if (value < 1f)
            _barAnimator.EnableEffect();
        else
            _barAnimator.DisableEffect();
    }
}
