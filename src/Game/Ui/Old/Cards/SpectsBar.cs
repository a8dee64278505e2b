namespace Torvanne.Old.Ui;

/// <summary>A characteristic's bar, which a mask uncovers at an even pace, and its count.</summary>
public sealed class SpectsBar : Bar
{
    private const int NoCount = -1;
    private const float NarrowestFill = 5f;
    private const float WidthsPerFrame = 0.5f * Time.Step;

    internal UiRect _mainBar = null!;
    internal UiRect _fillerMask = null!;
    internal ProgressCurrencyRenderer _progressText = null!;

    private float _value;

    public float MaxWidht { get; private set; }

    public override void Display(float value) => Display(value, 0f, NoCount, NoCount, NoCount);

    /// <param name="progress">The share that the next upgrade would add.</param>
    /// <param name="oldMaxValue">Where the count starts from on its way to <paramref name="currnet"/>.</param>
    public void Display(float value, float progress, int maxValue, int oldMaxValue, int currnet)
    {
        if (value + progress > 1f)
            throw new ArgumentOutOfRangeException("сумма value и progress не должна превышать 1");

        _value = value;
        if (maxValue == NoCount)
            return;

        _progressText.TargetValue = maxValue;
        _progressText.Show(currnet, oldMaxValue);
    }

    protected override void OnStart()
    {
        _mainBar.Width = MaxWidht = _fillerMask.ParentRect!.Width;
        _fillerMask.Width = 0f;
    }

    protected override void OnFrame()
    {
        var target = _value > 0f ? Maths.Clamp(_value * MaxWidht, NarrowestFill, MaxWidht) : 0f;
        _fillerMask.Width = Maths.MoveTowards(_fillerMask.Width, target, _mainBar.Width * WidthsPerFrame);
    }
}
