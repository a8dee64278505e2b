namespace Torvanne.Engine.Input;

/// <summary>What can hold a button down; the button is held while any of them does.</summary>
[Flags]
public enum InputSource
{
    None = 0,
    Keyboard = 1,
    Pad = 2,
    Pointer = 4,
}

internal sealed class ButtonState
{
    private InputSource holders;
    private int changedInFrame = -1;

    public bool Held => holders != InputSource.None;

    public bool Pressed => Held && HasChanged;

    public bool Released => !Held && HasChanged;

    public bool HasChanged => changedInFrame == Time.FrameCount;

    public void Set(InputSource source, bool down)
    {
        var wasHeld = Held;
        holders = down ? holders | source : holders & ~source;
        if (Held != wasHeld)
            changedInFrame = Time.FrameCount;
    }
}
