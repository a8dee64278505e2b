namespace Torvanne.Content.Ui;

public static partial class UiKit
{
    /// <summary>
    /// One line of heavy italic capitals. It is as wide as its text, so pin it by the side that should stay put.
    /// </summary>
    public static UiText Label(this Component parent, string text, float size = TypeScale.Body, Color? color = null) =>
        parent.Box("Label", 0f, size).Owner.Add(new UiText
        {
            Text = text,
            Font = Fonts.Heavy,
            FontSize = size,
            Color = color ?? Theme.Text,
            Uppercase = true,
            Overflow = TextOverflow.Resize,
        });

    /// <summary>Small spaced-out capitals, for what a number or a group is.</summary>
    public static UiText Caption(this Component parent, string text, Color? color = null) =>
        parent.Label(text, TypeScale.Caption, color ?? Theme.Muted).Named("Caption").Styled(label => label.Tracking = 0.12f);

    /// <summary>Sentences in the lighter face, wrapped to a width.</summary>
    public static UiText Paragraph(
        this Component parent, string text, float width, float height,
            Align alignment = Align.Centre, float size = TypeScale.Body) =>
        parent.Box("Paragraph", width, height).Owner.Add(new UiText
        {
            Text = text,
            Font = Fonts.Body,
            FontSize = size,
            Color = Theme.Muted,
            Alignment = alignment,
            Overflow = TextOverflow.Wrap,
        });

    /// <summary>Gives a label a fixed width, into which a longer text shrinks.</summary>
    public static UiText Within(this UiText label, float width, Align alignment = Align.Centre)
    {
        (label.Overflow, label.Alignment, label.Rect.Width) = (TextOverflow.Shrink, alignment, width);
        return label;
    }

    /// <summary>Outline and shadow, for text that stands on the road or the sky with no panel behind it.</summary>
    public static UiText Outlined(this UiText label)
    {
        label.OutlineWidth = 2f + label.FontSize * 0.03f;
        label.OutlineColor = Theme.Ink;
        label.ShadowOffset = new Vector2(0.6f, -1.2f) * label.OutlineWidth;
        label.ShadowColor = Theme.Ink;
        return label;
    }

    /// <summary>Keeps the text's own small letters, as in "x2" and "120m".</summary>
    public static UiText MixedCase(this UiText label) => label.Styled(text => text.Uppercase = false);
}
