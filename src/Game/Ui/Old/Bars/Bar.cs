namespace Torvanne.Old.Ui;

/// <summary>A widget that shows a share from 0 to 1.</summary>
public abstract class Bar : Component
{
    public abstract void Display(float value);
}

/// <summary>Shows the share as an image's fill.</summary>
public sealed class FillBar : Bar
{
    internal UiImage _image = null!;

    public override void Display(float value) => _image.Fill = value;
}

/// <summary>Shows the share as a number.</summary>
public sealed class TextBar : Bar
{
    internal UiText Text = null!;

    public override void Display(float value) => Text.Text = value.ToString();
}
