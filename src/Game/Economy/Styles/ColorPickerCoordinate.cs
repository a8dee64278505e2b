namespace Torvanne.Scripts.Economy;

/// <summary>Where the colour picker's two markers stood for one mask.</summary>
public sealed record ColorPickerCoordinate
{
    /// <summary>The ring marker, from the ring's centre; zero when no hue was picked.</summary>
    public Vector2 MainColorCoordinates;

    /// <summary>The strip marker, from the strip's middle, as a share of its height.</summary>
    public float Bright;
}
