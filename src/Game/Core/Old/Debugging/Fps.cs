namespace Torvanne.Old.Core;

/// <summary>The frame-rate label of the older scenes.</summary>
public class Fps : Component
{
    private const float Smoothing = 0.1f;
    private const float ShortestFrameSeconds = 0.0001f;
    private const float RefreshSeconds = 0.5f;

    /// <summary>Carries the label.</summary>
    internal SceneObject fps = null!;

    private float fps_average;

    protected override void OnStart() => StartRoutine(FpsUpdate());

    protected override void OnFrame() =>
        fps_average = Maths.Lerp(fps_average, 1f / MathF.Max(ShortestFrameSeconds, Time.Delta), Smoothing);

    protected virtual IEnumerator<Wait> FpsUpdate()
    {
        var label = fps.Require<UiText>();
        while (true)
        {
            label.Text = fps_average.ToString("0.0");
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
