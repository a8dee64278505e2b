namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>Counts a number in a text towards a moving target, in real time.</summary>
internal static class CountingText
{
    private const float StepSeconds = 0.025f;
    private const float DigitWidthUnits = 65f;
    private const float IconWidthUnits = 100f;

    /// <summary>Never ends. <paramref name="stepFor"/> gives the size of a step from the gap that is left.</summary>
    public static IEnumerator<Wait> Follow(UiText text, Func<int> target, Func<int, int> stepFor)
    {
        var shown = target();
        while (true)
        {
            while (shown == target())
                yield return Wait.Frame;

            var gap = target() - shown;
            shown += Math.Sign(gap) * stepFor(Math.Abs(gap));
            text.Text = shown.ToString();
            text.Rect.Width = DigitWidthUnits * text.Text.Length + IconWidthUnits;
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
