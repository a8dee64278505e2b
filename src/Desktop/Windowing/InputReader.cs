/*
 * Compares what raylib reports with what was sent before, and puts the differences into the input
 * queue: keys first, then mouse, then pad. Read relies on the window's events having been polled
 * just before, as GameWindow.PollInput does. Presses that start and end between two reads are
 * recovered from raylib's key queue and, on Linux, from the clicks X11 counts.
 */
using Raylib_cs;

namespace Torvanne.Desktop;

/// <summary>Passes keyboard, mouse and pad on to the input queue, as changes.</summary>
internal sealed class InputReader
{
    private const int Pad = 0;

    private static readonly KeyBinding[] Keys =
    [
        new(KeyboardKey.Space, Buttons.Tap),
        new(KeyboardKey.Escape, Buttons.Back),
        new(KeyboardKey.Enter, Buttons.Confirm),
        new(KeyboardKey.KpEnter, Buttons.Confirm),
        new(KeyboardKey.S, "Brake", EditorOnly: true),
        new(KeyboardKey.Q, "Slomo", EditorOnly: true),
        new(KeyboardKey.E, "Fastmo", EditorOnly: true),
        new(KeyboardKey.W, "Boost", EditorOnly: true),
        new(KeyboardKey.J, "Jump", EditorOnly: true),
        new(KeyboardKey.X, "Damage", EditorOnly: true),
        new(KeyboardKey.C, "C", EditorOnly: true),
        new(KeyboardKey.A, "A", EditorOnly: true),
        new(KeyboardKey.D, "D", EditorOnly: true),
        new(KeyboardKey.I, "I", EditorOnly: true),
        new(KeyboardKey.Grave, "Console", EditorOnly: true),
    ];

    /// <summary>
    /// Refilled by ReadKeys on each read and searched by ReadKey; a key struck twice is in it
    /// twice. Reusing the list spares an allocation per frame.
    /// </summary>
    private readonly List<KeyboardKey> struck = [];
    private bool isPadDown;

    public InputReader()
    {
        if (OperatingSystem.IsLinux())
            X11.CountClicks();
    }

    public void Read()
    {
        ReadKeys();
        ReadMouse();

        // A pad that is unplugged counts as not pressed, so a button held at that moment is
        // released.
        var padDown = Raylib.IsGamepadAvailable(Pad) && Raylib.IsGamepadButtonDown(Pad, GamepadButton.RightFaceDown);
        if (padDown != isPadDown)
            InputQueue.SetButton(Buttons.Tap, isPadDown = padDown, InputSource.Pad);
    }

    private static void ReadMouse()
    {
        // The queue takes canvas positions, not window pixels, so the mouse is converted before it
        // is compared with the pointer.
        var viewport = CanvasViewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = viewport.ToCanvas(Raylib.GetMousePosition());
        if (position != Pointer.Position)
            InputQueue.MovePointer(position);

        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
            InputQueue.TurnWheel(notches);

        // Both sources can see the same click, hence the larger count and not the sum: 2 from X11
        // and 1 from raylib make 2 presses.
        var presses = Math.Max(X11.TakeClicks(), Raylib.IsMouseButtonPressed(MouseButton.Left) ? 1 : 0);
        for (var i = 0; i < presses; i++)
        {
            // Letting go first makes each press a change of its own: two clicks within one frame
            // become up, down, up, down, and the step below adds the last up.
            InputQueue.SetPointer(false);
            InputQueue.SetPointer(true);
        }

        // A click that began and ended between two reads shows no release in raylib, so a press
        // with the button now up also counts as one. A button still held stays down.
        if (Raylib.IsMouseButtonUp(MouseButton.Left) && (presses > 0 || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            InputQueue.SetPointer(false);
    }

    private void ReadKeys()
    {
        // The queue of struck keys also holds those that were let go again within the same frame.
        struck.Clear();
        // Empties raylib's queue, which returns Null once nothing is left.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            struck.Add(key);

        foreach (var binding in Keys)
        {
            if (!binding.EditorOnly || App.IsEditor)
                ReadKey(binding);
        }

        if (struck.Contains(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();

        // Backspace yields no character of its own, so it is typed here, and again for each repeat
        // while it is held.
        if (struck.Contains(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputQueue.Type('\b');

        while (Raylib.GetCharPressed() is > 0 and <= char.MaxValue and var character)
            InputQueue.Type((char)character);
    }

    /// <summary>
    /// A key tapped within one frame is in the struck list but already up, so it sends up, down,
    /// up. One that stays held sends up and down now, and the last up in the frame of its release.
    /// </summary>
    private void ReadKey(KeyBinding binding)
    {
        foreach (var key in struck)
        {
            if (key != binding.Key)
                continue;

            InputQueue.SetButton(binding.Button, false);
            InputQueue.SetButton(binding.Button, true);
        }

        if (Raylib.IsKeyUp(binding.Key) && (struck.Contains(binding.Key) || Raylib.IsKeyReleased(binding.Key)))
            InputQueue.SetButton(binding.Button, false);
    }

    private readonly record struct KeyBinding(KeyboardKey Key, string Button, bool EditorOnly = false);
}
