namespace Torvanne.Engine.Input;

/// <summary>The mouse as it stands in this frame, in canvas units with y up.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }

    /// <summary>Wheel notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool Pressed => Button.Pressed;

    public static bool Released => Button.Released;

    internal static ButtonState Button => Buttons.StateOf(nameof(Pointer));
}
