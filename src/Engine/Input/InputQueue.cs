namespace Torvanne.Engine.Input;

/// <summary>Where the host puts what the player does. A button changes at most once a frame, so no quick tap is lost.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> entries = [];
    private static readonly List<char> typed = [];

    private enum Kind
    {
        Button,
        Move,
        Wheel,
        Character,
    }

    /// <summary>The characters typed in this frame; '\b' is backspace.</summary>
    public static IReadOnlyList<char> Typed => typed;

    public static void SetButton(string name, bool down, InputSource source = InputSource.Keyboard) =>
        entries.Enqueue(new Entry(Kind.Button, Buttons.StateOf(name), source, down));

    public static void SetPointer(bool down) =>
        entries.Enqueue(new Entry(Kind.Button, Pointer.Button, InputSource.Pointer, down));

    public static void MovePointer(Vector2 canvasPosition) => entries.Enqueue(new Entry(Kind.Move, Amount: canvasPosition));

    public static void TurnWheel(float notches) => entries.Enqueue(new Entry(Kind.Wheel, Amount: new Vector2(0f, notches)));

    public static void Type(char character) => entries.Enqueue(new Entry(Kind.Character, Character: character));

    internal static void Deliver()
    {
        typed.Clear();
        Pointer.Wheel = 0f;
        while (entries.TryPeek(out var entry) && !MustWait(entry))
        {
            entries.Dequeue();
            switch (entry.Kind)
            {
                case Kind.Button: entry.Button!.Set(entry.Source, entry.Down); break;
                case Kind.Move: Pointer.Position = entry.Amount; break;
                case Kind.Wheel: Pointer.Wheel += entry.Amount.Y; break;
                case Kind.Character: typed.Add(entry.Character); break;
            }
        }
    }

    internal static void Reset()
    {
        entries.Clear();
        typed.Clear();
        Buttons.Reset();
        Pointer.Position = default;
    }

    // A press belongs to the place where it happened, so later moves wait as well.
    private static bool MustWait(Entry entry) =>
        entry.Kind == Kind.Move ? Pointer.Button.HasChanged : entry.Button?.HasChanged == true;

    private readonly record struct Entry(
        Kind Kind,
        ButtonState? Button = null,
        InputSource Source = InputSource.None,
        bool Down = false,
        Vector2 Amount = default,
        char Character = '\0');
}
