/*
 * Builds the hall as one mesh, made on first use and centred on the road. Roof and ribs follow the
 * same half-circle, and a sign hangs at the entrance.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>The end building of a timed level: a ribbed hall over the road.</summary>
public static class BombDepot
{
    private const float LengthMetres = 60f;
    private const int Ribs = 7;

    private static Mesh Hall => field ??= BuildHall().At(Side.RoadCentre, 0f, 0f).ToMesh("Depot");

    public static Template Template { get; } = new("Depot", root => root.AddMesh("Hall", Hall, SharedMaterials.Paint));

    private static Shape BuildHall()
    {
        var radius = Side.RoadWidth / 2f + 2.5f;
        var roof = Shapes.Sheet(Vault(radius, 0f), Vault(radius, LengthMetres)).Coated(Coat.Satin(0x59627E));
        // Seven ribs leave six gaps, so over 60 m they stand 10 m apart, with one at each end.
        var ribs = Shapes.Tube(Vault(radius - 0.2f, 0f), 0.25f, sides: 4).Coated(Coat.Lamp(0xFFB020))
            .Row(Ribs, Vector3.UnitZ * LengthMetres / (Ribs - 1));
        var sign = Shapes.Box(13f, 2.6f, 0.4f, bevel: 0.1f).Coated(Coat.Satin(0x11162E))
            + Shapes.Text("BOMB SQUAD", 1.3f).Coated(Coat.Lamp(0xFF3D6E)).At(0f, 0f, -0.3f);
        return roof + ribs + sign.At(0f, radius - 1.5f, -0.5f);
    }

    /// <summary>
    /// The step count is fixed, so both ends of the roof have matching points for the sheet to
    /// join.
    /// </summary>
    private static Vector3[] Vault(float radius, float z) =>
        [.. Outlines.Arc(radius, 0f, 180f, steps: 12).Select(point => new Vector3(point, z))];
}
