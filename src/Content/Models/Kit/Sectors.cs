namespace Torvanne.Content.Models;

/// <summary>Picks every other segment of a lathed shape, for spokes, pleats and pinwheels.</summary>
internal static class Sectors
{
    public static bool IsOdd(float across, float along, int count) =>
        (int)((MathF.Atan2(across, along) / MathF.Tau + 1f) * count) % 2 == 1;
}
