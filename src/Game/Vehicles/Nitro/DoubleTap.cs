namespace Torvanne.Scripts.Vehicles;

/// <summary>Reports a press that follows closely on another, in real time, so that slow motion changes nothing.</summary>
public sealed class DoubleTap : Component
{
    /// <summary>The longest pause between the two presses, in seconds.</summary>
    internal float _delayBetweenTap;

    private bool _active;

    public event Action? Happend;

    private static bool IsTap => Buttons.Pressed(Buttons.Tap);

    public void Activate() => _active = true;

    public void Disable() => _active = false;

    public void InitDoubleTap() => Happend?.Invoke();

    protected override void OnFrame()
    {
        if (_active && IsTap)
            StartRoutine(WaitForSecondTap());
    }

    private IEnumerator<Wait> WaitForSecondTap()
    {
        yield return Wait.Frame;
        var firstTapTime = Time.RealNow;
        do
            yield return Wait.Frame;
        while (!IsTap);

        if (IsTapEnoughFast(firstTapTime))
            InitDoubleTap();
    }

    private bool IsTapEnoughFast(float firstTapTime) => Time.RealNow - firstTapTime < _delayBetweenTap;
}
