namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Counts down to the end of the day's tourney, and stops at zero. Whole days are not shown.</summary>
public sealed class TourneyTimeRenderer : Component
{
    internal UiText _timer = null!;

    private TimeSpan _end = Clock.Elapsed + TimeSpan.FromDays(1);
    private Routine? _ticking;

    public void TimerUpdate(TimeSpan remainingTime)
    {
        _end = Clock.Elapsed + remainingTime;
        Show();
    }

    protected override void OnEnabled() => _ticking = StartRoutine(Tick());

    protected override void OnDisabled() => _ticking?.Stop();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Show();
            yield return Wait.RealSeconds(1f);
        }
    }

    private void Show()
    {
        var left = _end - Clock.Elapsed;
        _timer.Text = (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(@"hh\:mm\:ss");
    }
}
