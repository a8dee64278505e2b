namespace Torvanne.Old.Core;

/// <summary>Samples the frame rate over a window of a few seconds.</summary>
public sealed class FPSCounter : Component
{
    // Loading makes the first seconds slow on any device.
    private const float WarmUpSeconds = 5f;
    private const float FirstSample = 60f;
    private const float AverageWhileUnknown = 46f;

    /// <summary>Real seconds between two samples.</summary>
    internal float _collectDelay = 0.1f;

    /// <summary>Real seconds of samples kept.</summary>
    internal float _collectTime = 5f;

    private readonly Queue<float> _values = [];
    private float _timeFromStart;

    public float FPS => App.DrawnFrameRate;

    public int MaxValueCount => (int)(_collectTime / _collectDelay);

    private bool IsCanCapture => _timeFromStart > WarmUpSeconds && FPS > 1f;

    /// <summary>The mean of a full window without its one worst sample, which is likely a single hitch.</summary>
    public bool TryGetAverage(out float average)
    {
        var isFull = _values.Count >= MaxValueCount;
        average = isFull ? (_values.Sum() - _values.Min()) / (_values.Count - 1) : AverageWhileUnknown;
        return isFull;
    }

    public void Clear() => _values.Clear();

    protected override void OnStart()
    {
        Capture(FirstSample);
        StartRoutine(Sample());
    }

    protected override void OnFrame() => _timeFromStart += Time.RealDelta;

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            if (IsCanCapture)
                Capture(FPS);

            yield return Wait.Frame;
            yield return Wait.RealSeconds(_collectDelay);
        }
    }

    private void Capture(float sample)
    {
        _values.Enqueue(sample);
        if (_values.Count > MaxValueCount)
            _values.Dequeue();
    }
}
