/*
 * Runs a routine that queues a frame-rate sample every half second and writes the mean into the
 * session's analytics record. Eleven samples are kept, about 5.5 seconds' worth. Reading the
 * average before the first sample throws.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Averages the last few seconds of the frame rate, sampled twice a second.</summary>
public sealed class FPSMeter(IRoutineRunner routineRunner, IPersistenceProgressService progress) : IFPSMeter
{
    private const float SampleSeconds = 0.5f;
    private const int KeptSamples = 11;

    private readonly Queue<float> _capturedFrames = new(KeptSamples);
    private Routine? _sampling;

    public float AverageFPS
    {
        get
        {
            if (_capturedFrames.Count == 0)
                throw new InvalidOperationException("No frame has been sampled yet.");

            var sum = 0f;
            foreach (var sample in _capturedFrames)
                sum += sample;

            return sum / _capturedFrames.Count;
        }
    }

    /// <summary>Drawn frames per second of game time, so slow motion raises it.</summary>
    public float CurrentFPS => App.DrawnFrameRate * Time.RealDelta / Time.Delta;

    public void Begin() => _sampling = routineRunner.StartRoutine(Sample());

    /// <summary>
    /// The samples stay queued, so AverageFPS still answers after a stop.
    /// </summary>
    public void Break() => _sampling?.Stop();

    private IEnumerator<Wait> Sample()
    {
        while (true)
        {
            yield return Wait.Seconds(SampleSeconds);
            if (_capturedFrames.Count == KeptSamples)
                _capturedFrames.Dequeue();

            // Queued before the average is read, which would throw on an empty queue. At 60 drawn
            // frames and half-speed time the sample is 120.
            _capturedFrames.Enqueue(CurrentFPS);
            progress.Analytics.CurrentSession.FPS = AverageFPS;
        }
    }
}
