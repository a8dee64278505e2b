namespace Torvanne.Old.Economy;

/// <summary>Keeps the session time and the mean frame rate ready for crash reports.</summary>
public class CrashlyticsAutoKeySetter : Component
{
    private const float RefreshSeconds = 5f;

    private float _frameCaptured;

    /// <summary>Real seconds since launch.</summary>
    public float SessionTime { get; private set; }

    public float AverageFPS { get; private set; }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        StartRoutine(Refresh());
    }

    /// <summary>Where the values would leave the game; there is no crash reporter to take them.</summary>
    protected virtual void UpdateCrashlyticsKeys()
    {
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            SessionTime = Time.RealNow;
            AverageFPS = (App.DrawnFrameRate + AverageFPS * _frameCaptured) / (_frameCaptured + 1f);
            _frameCaptured++;
            UpdateCrashlyticsKeys();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
