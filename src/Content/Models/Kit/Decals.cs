namespace Torvanne.Content.Models;

/// <summary>Flat markings that lie just clear of a vehicle's sides.</summary>
internal static class Decals
{
    private const float Clearance = 0.008f;

    /// <summary>A rectangle on the right side, by its centre.</summary>
    public static Shape OnSide(float x, float y, float z, float length, float height) =>
        Shapes.Panel(length, height).Turned(yaw: -90f).At(x + Clearance, y, z);

    /// <summary>Puts a marking made to be seen along +z on both sides, the right way round on each.</summary>
    public static Shape OnBothSides(this Shape marking, float x, float y, float z) =>
        marking.Turned(yaw: -90f).At(x + Clearance, y, z) + marking.Turned(yaw: 90f).At(-x - Clearance, y, z);

    /// <summary>A six-armed rescue star.</summary>
    public static Shape Star(float size) => Shapes.Panel(size * 0.28f, size).Around(Vector3.UnitZ, 3);

    /// <summary>Every other square of two rows.</summary>
    public static Shape Chequers(int pairs, float size)
    {
        var row = Shapes.Panel(size, size).Row(pairs, Vector3.UnitX * (size * 2f)).At(size * (0.5f - pairs), -size / 2f, 0f);
        return row + row.At(size, size, 0f);
    }
}
