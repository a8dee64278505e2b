namespace Torvanne.Old;

/// <summary>A piece of the heist's stage strip.</summary>
public abstract class StageUIElement : Component
{
    public abstract void Highlight();

    public abstract void Passed();

    public abstract void Future();
}

/// <summary>A stage's badge: dim until it is reached, and ticked once it is passed.</summary>
public sealed class StageIcon : StageUIElement
{
    private const float PassedTextAlpha = 0.5f;
    private const float FutureAlpha = 0.3f;

    internal UiImage _background = null!;
    internal UiText _text = null!;
    internal UiImage _completed = null!;

    public override void Highlight() => Dress(1f, 1f, isPassed: false);

    public override void Passed() => Dress(1f, PassedTextAlpha, isPassed: true);

    public override void Future() => Dress(FutureAlpha, FutureAlpha, isPassed: false);

    private void Dress(float backgroundAlpha, float textAlpha, bool isPassed)
    {
        _background.Color = Color.White.WithAlpha(backgroundAlpha);
        _text.Color = Color.White.WithAlpha(textAlpha);
        _completed.Enabled = isPassed;
    }
}

/// <summary>The arrow after a stage, which lights up once that is passed.</summary>
public sealed class StageArrow : StageUIElement
{
    private static readonly Color Unlit = new(0.48f, 0.48f, 0.48f);

    internal UiImage _head = null!;
    internal UiImage _body = null!;

    public override void Highlight() => Future();

    public override void Passed() => _head.Color = _body.Color = Color.White;

    public override void Future() => _head.Color = _body.Color = Unlit;
}
