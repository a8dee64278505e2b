namespace Torvanne.Engine.Input;

/// <summary>The named buttons as they stand in this frame.</summary>
public static class Buttons
{
    /// <summary>The one control of the game.</summary>
    public const string Tap = "Tap";

    /// <summary>Presses the screen's pause or close button.</summary>
    public const string Back = "Back";

    /// <summary>Presses the screen's main button.</summary>
    public const string Confirm = "Confirm";

    private static readonly Dictionary<string, ButtonState> states = [];

    public static bool Pressed(string name) => states.GetValueOrDefault(name)?.Pressed ?? false;

    public static bool Held(string name) => states.GetValueOrDefault(name)?.Held ?? false;

    public static bool Released(string name) => states.GetValueOrDefault(name)?.Released ?? false;

    internal static ButtonState StateOf(string name) => states.TryGetValue(name, out var state) ? state : states[name] = new();

    internal static void Reset() => states.Clear();
}
