namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>A number that counts one by one towards its target.</summary>
public sealed class TicketCountRenderer : Component
{
    internal UiText _text = null!;

    private Routine? _drawCoroutine;

    /// <summary>The number that the text is counting towards.</summary>
    public int GemsCnt { get; set; }

    public void StartDraw()
    {
        StopDraw();
        _drawCoroutine = StartRoutine(CountingText.Follow(_text, () => GemsCnt, _ => 1));
    }

    public void StopDraw() => _drawCoroutine?.Stop();

    protected override void OnStart() => StartDraw();
}
