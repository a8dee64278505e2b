namespace Torvanne.Old.Modes;

/// <summary>Lets the timer's display blink: always on a timed level, and in an endless run once time is short.</summary>
public sealed class BombTimerTranparenySetter : Component
{
    private const float ShortOfTimeSeconds = 30f;

    internal TransparencyProvider _provider = null!;
    internal UiGroup _group = null!;

    public static bool CanBlink => GameModeRallyGate.Timer < ShortOfTimeSeconds || !LevelManager.IsEndless;

    public void TryUpdateAlpha() => _group.Alpha = CanBlink ? _provider.Alpha : 1f;

    protected override void OnFrame() => TryUpdateAlpha();
}
