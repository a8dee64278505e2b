namespace Torvanne.Old.Ui;

/// <summary>A widget that shows a count against a positive target.</summary>
public abstract class ProgressRenderer : Component
{
    public abstract void Show(int current, int target);

    public abstract void Show(float current, float target);
}

/// <summary>Shows the count as the width of a fill.</summary>
public sealed class ProgressBarRect : ProgressRenderer
{
    private const float NarrowestFill = 35f;

    internal UiRect _main = null!;
    internal UiRect _progressRect = null!;

    public override void Show(int current, int target) => Show((float)current, target);

    public override void Show(float current, float target) => Show(Maths.Clamp01(current / target));

    public void Show(float value)
    {
        _progressRect.Size = new Vector2(_main.Width * value, _main.Height);
        _progressRect.Owner.Active = _progressRect.Width > NarrowestFill;
    }
}

/// <summary>Shows a whole count as "50%".</summary>
public sealed class ProgressRendererPercent : ProgressRenderer
{
    internal UiText _progress = null!;

    public override void Show(int current, int target) => _progress.Text = $"{MathF.Min((float)current / target, 1f) * 100f}%";

    public override void Show(float current, float target) => throw new NotImplementedException("Only whole counts are shown");
}

/// <summary>Shows the count as "3/10", with at most one decimal.</summary>
public sealed class ProgressRendererText : ProgressRenderer
{
    internal UiText _progress = null!;

    public override void Show(int current, int target) => _progress.Text = $"{Math.Min(current, target)}/{target}";

    public override void Show(float current, float target) =>
        _progress.Text = $"{ToTenths(MathF.Min(current, target))}/{ToTenths(target)}";

    private static float ToTenths(float value) => MathF.Floor(value * 10f) / 10f;
}
