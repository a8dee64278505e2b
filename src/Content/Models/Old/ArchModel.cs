using Torvanne.Content.Worlds;

namespace Torvanne.Content.Models;

/// <summary>The trussed arch that all gates of the older modes share; its origin lies midway between the racing lanes.</summary>
internal static class ArchModel
{
    private const float OpeningHeight = 6.4f;
    private const float BoardHeight = 2.8f;
    private const float BoardWidth = 15f;
    private const float BoardY = OpeningHeight + BoardHeight / 2f;
    private const float FaceZ = -0.62f;
    private const float TrussSize = 0.9f;

    private static readonly float HalfSpan = Side.RoadWidth / 2f + 1.2f;
    private static readonly Coat Steel = Coat.Metal(0xB9C2D6);
    private static readonly Coat Board = Coat.Satin(0x11162E);

    public static Mesh Frame => field ??= BuildFrame().ToMesh("Arch");

    /// <summary>White bands of light around the opening and the board, to be tinted.</summary>
    public static Mesh Lights => field ??= BuildLights().ToMesh("Arch lights");

    /// <summary>A white sheet of light across the opening, which thins out towards the top.</summary>
    public static Mesh Veil => field ??= Shapes.Panel(HalfSpan * 2f, OpeningHeight).At(Side.RoadCentre, OpeningHeight / 2f, 0f)
        .Map(corner => corner with { Color = Color.White.WithAlpha(corner.Position.Y < 1f ? 1f : 0.1f) })
        .ToMesh("Arch veil");

    /// <summary>A place for lettering on the board's face, that far from its middle.</summary>
    public static Vector3 OnBoard(float x) => new(Side.RoadCentre + x, BoardY, FaceZ);

    private static Shape BuildFrame()
    {
        var legHeight = BoardY + TrussSize / 2f;
        var leg = Truss(legHeight) + Shapes.Box(1.6f, 0.7f, 1.6f, bevel: 0.12f).Coated(Coat.Matt(0x8A8F9E)).At(0f, 0.35f, 0f);
        var beam = Truss(HalfSpan * 2f).Turned(roll: -90f).At(-HalfSpan, BoardY, 0f);
        var plate = Outlines.Rounded(Outlines.Rectangle(BoardWidth, BoardHeight), 0.4f);
        var board = Shapes.Extrude(plate, 1.1f, bevel: 0.08f).Coated(Board).At(0f, BoardY, 0f);
        return (leg.At(HalfSpan, 0f, 0f).Mirrored() + beam + board).At(Side.RoadCentre, 0f, 0f);
    }

    private static Shape BuildLights()
    {
        var posts = Shapes.Panel(0.45f, OpeningHeight).At(HalfSpan - 0.8f, OpeningHeight / 2f, -0.5f).Mirrored();
        var line = Shapes.Panel(Side.RoadWidth, 1.2f).Turned(pitch: 90f).At(0f, 0.03f, 0f);
        var rims = Shapes.Panel(BoardWidth - 0.8f, 0.16f).At(0f, BoardHeight / 2f - 0.2f, 0f).Mirrored(Vector3.UnitY);
        return (posts + line + rims.At(0f, BoardY, FaceZ)).At(Side.RoadCentre, 0f, 0f);
    }

    /// <summary>An upright square lattice that stands on the origin.</summary>
    private static Shape Truss(float length)
    {
        const float Half = TrussSize / 2f;
        var bays = (int)(length / 1.5f);
        var bay = length / bays;
        var chord = Shapes.Rod(new(Half, 0f, Half), new(Half, length, Half), 0.09f, sides: 4, capped: false);
        var brace = Shapes.Rod(new(-Half, 0f, Half), new(Half, bay, Half), 0.05f, sides: 3, capped: false);
        return (chord + brace.Row(bays, Vector3.UnitY * bay)).Around(Vector3.UnitY, 4).Coated(Steel);
    }
}
