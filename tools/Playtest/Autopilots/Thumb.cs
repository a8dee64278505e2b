namespace Torvanne.Playtest.Autopilots;

/// <summary>The autopilot's thumb on "Tap".</summary>
internal sealed class Thumb
{
    /// <summary>Each release and press of a double tap lasts this long.</summary>
    private const int StrokeFrames = 2;

    /// <summary>Release, press, release, press.</summary>
    private const int DoubleTapStrokes = 4;

    private int doubleTapFramesLeft;

    public bool IsDown { get; private set; }

    public void Hold(bool down)
    {
        if (down != IsDown)
            InputQueue.SetButton(Buttons.Tap, down);

        IsDown = down;
    }

    /// <summary>Begins a double tap, which ends with the button held.</summary>
    public void DoubleTap() => doubleTapFramesLeft = DoubleTapStrokes * StrokeFrames;

    /// <returns>Whether a double tap has the thumb busy in this frame.</returns>
    public bool ContinueDoubleTap()
    {
        if (doubleTapFramesLeft == 0)
            return false;

        doubleTapFramesLeft--;
        Hold(int.IsEvenInteger(doubleTapFramesLeft / StrokeFrames));
        return true;
    }
}
