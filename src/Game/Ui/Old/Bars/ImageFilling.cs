namespace Torvanne.Old.Ui;

/// <summary>Grows two outlines around a text with a value that a clip drives.</summary>
public sealed class ImageFilling : Component
{
    private const float MaxOutline = 11f;

    internal UiText _outline = null!;

    /// <summary>A copy of the text behind it, whose outline is twice as wide.</summary>
    internal UiText _outline2 = null!;

    public float Value { get; set; }

    protected override void OnFrame()
    {
        _outline.OutlineWidth = MaxOutline * Value;
        _outline2.OutlineWidth = 2f * MaxOutline * Value;
    }
}
