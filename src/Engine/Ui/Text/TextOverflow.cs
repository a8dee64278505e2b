namespace Torvanne.Engine.Ui;

/// <summary>What a text does when it is wider than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It gets smaller until it fits.</summary>
    Shrink,

    /// <summary>It breaks into lines at spaces.</summary>
    Wrap,

    /// <summary>It sticks out.</summary>
    Spill,

    /// <summary>The rectangle always takes the text's width, so that a layout can close up around it.</summary>
    Resize,
}
