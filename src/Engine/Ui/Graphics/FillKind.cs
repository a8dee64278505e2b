namespace Torvanne.Engine.Ui;

/// <summary>The direction in which an image fills.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
