/*
 * Builds the bar as a string of rich-text blocks, ten by default. Show turns the counts into whole
 * blocks through BlocksFor, and GenerateTextBar joins the three colours in order. The gained
 * blocks are part of the reached ones, so they are subtracted from the first group.
 */
namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>A bar written as coloured blocks: reached earlier, gained just now, and still to go.</summary>
public sealed class StageBarProgressRenderer : ProgressRenderer
{
    private const string _reachedColor = "96FFAA";
    private const string _secondColor = "E5AB91";
    private const string _progressColor = "FFF900";

    internal UiText _text = null!;
    internal int _fragmentsCount = 10;

    public static string GetColoredElement(string color) => $"<color=#{color}>█ </color>";

    public static string GetReachedElement() => GetColoredElement(_reachedColor);

    public static string GetProgressElement() => GetColoredElement(_progressColor);

    public static string GetSecondElement() => GetColoredElement(_secondColor);

    public override void Show(int current, int target) => Show(current, target, progress: 0);

    public override void Show(float current, float tagret) => throw new NotImplementedException("Only whole counts are shown");

    /// <param name="progress">How much of the count is new; what of it lies beyond the target is not shown.</param>
    public void Show(int current, int target, int progress)
    {
        // Takes the surplus over the target out of the gain. With current 12, target 10 and
        // progress 5, the surplus is 2 and the gain 3, which draws seven earlier blocks and three
        // new ones.
        var gained = Math.Max(progress - Math.Max(current - target, 0), 0);
        _text.Text = GenerateTextBar(BlocksFor(current, target), BlocksFor(gained, target));
    }

    public string GenerateTextBar(int reached, int progress) =>
        Blocks(GetReachedElement(), reached - progress)
        + Blocks(GetProgressElement(), progress)
        + Blocks(GetSecondElement(), _fragmentsCount - reached);

    public int GetReachedCount(float progress) => Maths.FloorToInt(_fragmentsCount * progress);

    private static string Blocks(string element, int count) => string.Concat(Enumerable.Repeat(element, Math.Max(count, 0)));

    /// <summary>
    /// Capped at a full bar and rounded down, so 19 of 20 still shows nine blocks of ten.
    /// </summary>
    private int BlocksFor(int count, int target) => GetReachedCount(MathF.Min((float)count / target, 1f));
}
