namespace Torvanne.Engine.Ui;

/// <summary>One of the nine places in a rectangle, for anchors, text and layouts.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Turns an <see cref="Align"/> into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as shares of width and height, from the bottom left.</summary>
    public static Vector2 ToShare(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2f;
}
