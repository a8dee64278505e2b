namespace Torvanne.Engine.Ui;

/// <summary>The key that presses a button, provided that nothing covers the button.</summary>
[Flags]
public enum Shortcut
{
    None = 0,

    /// <summary>Escape: the screen's pause or close button.</summary>
    Back = 1,

    /// <summary>Enter: the screen's main button.</summary>
    Confirm = 2,
}
