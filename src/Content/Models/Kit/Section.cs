namespace Torvanne.Content.Models;

/// <summary>A cross-section of a lofted body at one z, in metres.</summary>
/// <param name="Squareness">2 is an ellipse, 4 a soft box, 8 nearly a rectangle.</param>
/// <param name="TopShare">The width at the top as a share of the width at the bottom; above 1 it narrows downwards.</param>
public readonly record struct Section(float Z, float Width, float Bottom, float Top, float Squareness = 2.6f, float TopShare = 1f)
{
    internal Vector3[] Ring(int points)
    {
        var ring = new Vector3[points];
        var unit = Outlines.Oval(1f, 1f, points, Squareness);
        for (var i = 0; i < points; i++)
        {
            var height = unit[i].Y + 0.5f;
            var taper = Maths.Lerp(1f, TopShare, height) / MathF.Max(1f, TopShare);
            ring[i] = new Vector3(unit[i].X * Width * taper, Maths.Lerp(Bottom, Top, height), Z);
        }

        return ring;
    }
}
