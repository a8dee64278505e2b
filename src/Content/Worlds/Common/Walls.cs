using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A grid of windows that the scenery shader draws on a wall.</summary>
/// <param name="Cell">The width and height of one window with its share of wall, in metres.</param>
/// <param name="Pane">The width and height of the glass, as shares of the cell.</param>
internal readonly record struct Windows(Vector2 Cell, Vector2 Pane, float LitShare = 0f)
{
    public static Windows None { get; } = new(Vector2.One, Vector2.Zero);
}

/// <summary>The plain solids that buildings and structures are made of, all standing on y = 0.</summary>
internal static class Walls
{
    /// <summary>Roofless walls around an anticlockwise plan of (x, z), each with a whole number of windows.</summary>
    public static Shape Around(Vector2[] plan, float bottom, float top, Coat coat, Windows windows, Random dice)
    {
        var finish = coat.Finish with { Gloss = windows.Pane.Y, RedMask = windows.Pane.X, GreenMask = windows.LitShare };
        var storeys = Cells(top - bottom, windows.Cell.Y);
        var firstStorey = dice.Next(100);
        return Shape.Merge(plan.Select((from, i) =>
        {
            var to = plan[(i + 1) % plan.Length];
            var grid = new Vector2(Cells(Vector2.Distance(from, to), windows.Cell.X), storeys);
            var first = new Vector2(dice.Next(100), firstStorey);
            var normal = new Vector3(to.Y - from.Y, 0f, from.X - to.X).Normalized();
            return Shapes.Panel(1f, 1f).Map(corner =>
            {
                var foot = Vector2.Lerp(from, to, corner.Uv.X);
                var place = new Vector3(foot.X, Maths.Lerp(bottom, top, corner.Uv.Y), foot.Y);
                return new Vertex(place, normal, first + grid * corner.Uv, coat.Color, finish);
            });
        }));
    }

    /// <summary>A box from one height to another.</summary>
    public static Shape Slab(float width, float length, float bottom, float top, Coat coat) =>
        Shapes.Box(width, top - bottom, length).Coated(coat).At(0f, (bottom + top) / 2f, 0f);

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float length, float cut) =>
        Outlines.Rounded(Outlines.Rectangle(width, length), cut, 1);

    /// <summary>A profile of (x, y) that runs the whole length of a stretch, such as a barrier or a rail.</summary>
    public static Shape Running(Coat coat, params (float X, float Y)[] profile) =>
        Shapes.Extrude(Outlines.Of(profile), Stretch.Length / 4f)
            .Coated(coat)
            .At(0f, 0f, Stretch.Length / 8f)
            .Row(4, Vector3.UnitZ * (Stretch.Length / 4f));

    /// <summary>A square beam between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Coat coat) =>
        Shapes.Box(thickness, thickness, Vector3.Distance(from, to))
            .Without((_, normal) => MathF.Abs(normal.Z) > 0.9f)
            .Turned(Rotations.Look(to - from))
            .At((from + to) / 2f)
            .Coated(coat);

    /// <summary>A flat band in the plane z = 0 along an open path of (x, y), seen from both sides.</summary>
    public static Shape Band(Vector2[] path, float width, Coat coat) =>
        Shape.Merge(path.Zip(path.Skip(1), (from, to) =>
        {
            var along = (to - from).Normalized();
            var length = Vector2.Distance(from, to) + width * 0.4f;
            var roll = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
            return Shapes.Panel(length, width).Turned(roll: roll).At(new Vector3((from + to) / 2f, 0f));
        })).Coated(coat).TwoSided();

    private static float Cells(float metres, float cell) => MathF.Max(1f, MathF.Round(metres / cell));
}
