/*
 * Turns a line of text into flat quads and appends them to a mesh, without clearing what the mesh
 * already holds. Write finds the line's left edge with Width and steps from letter to letter;
 * WriteGlyph cuts each letter's strokes into pairs of neighbouring points, and the pen makes one
 * quad of each pair. All layout is in grid units, until the pen's last step leans and scales the
 * points.
 */
namespace Torvanne.Engine.Graphics;

/// <summary>Heavy italic capitals built from strokes, for signs and labels in the world.</summary>
public static class StrokeFont
{
    private const float GridHeight = 6f;
    /// <summary>
    /// From one letter's left edge to the next: 4 units of glyph and 1.9 of gap, of which strokes
    /// 1.1 thick leave 0.8 clear.
    /// </summary>
    private const float GridAdvance = 5.9f;
    private const float GridGlyphWidth = 4f;
    private const float StrokeHalfWidth = 0.55f;
    private const float Slant = 0.18f;

    // Strokes are parted by spaces; each is a run of points, a digit for x (0..4) and one for y (0..6).
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "461605011040",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "461605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "063645443313 3342413000",
        ['4'] = "060242 3630",
        ['5'] = "4606043443413000",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['+'] = "0343 2125",
        ['-'] = "1333",
        ['_'] = "0040",
        ['.'] = "2020",
        [','] = "2110",
        [':'] = "2121 2424",
        ['!'] = "2623 2020",
        ['?'] = "05163645442322 2020",
        ['/'] = "0046",
        ['%'] = "0046 0505 4141",
        ['#'] = "1016 3036 0242 0444",
        ['$'] = "4515041333423101 2620",
        ['<'] = "361330",
        ['>'] = "163310",
    };

    /// <summary>The width of a line whose capitals are <paramref name="height"/> tall.</summary>
    public static float Width(string text, float height) =>
        text.Length == 0 ? 0f : ((text.Length - 1) * GridAdvance + GridGlyphWidth) * height / GridHeight;

    /// <summary>Appends one line, centred on the origin in the plane z = 0 and readable when looking along +z.</summary>
    public static void Write(Mesh mesh, string text, float height, Color color, SurfaceFinish finish = default)
    {
        var pen = new Pen(mesh, height / GridHeight, new Vertex(default, -Vector3.UnitZ, new Vector2(0.5f), color, finish));
        // Passing GridHeight makes Width answer in grid units: two letters span 5.9 + 4 = 9.9, so
        // the first starts at x = -4.95, y = -3.
        var origin = new Vector2(-Width(text, GridHeight), -GridHeight) / 2f;
        foreach (var character in text)
        {
            if (Glyphs.TryGetValue(char.ToUpperInvariant(character), out var strokes))
                WriteGlyph(pen, strokes, origin);

            // Also runs for a character without strokes, such as a space, so that the line stays
            // as long as Width says.
            origin.X += GridAdvance;
        }
    }

    private static void WriteGlyph(in Pen pen, ReadOnlySpan<char> strokes, Vector2 origin)
    {
        foreach (var range in strokes.Split(' '))
        {
            var stroke = strokes[range];
            // A run of n points gives n - 1 lines: "060040" goes from (0, 6) to (0, 0), then to
            // (4, 0).
            for (var i = 0; i + 3 < stroke.Length; i += 2)
                pen.Line(origin + PointAt(stroke, i), origin + PointAt(stroke, i + 2));
        }
    }

    private static Vector2 PointAt(ReadOnlySpan<char> stroke, int index) => new(stroke[index] - '0', stroke[index + 1] - '0');

    private readonly record struct Pen(Mesh Mesh, float Scale, Vertex Ink)
    {
        public void Line(Vector2 from, Vector2 to)
        {
            // A point given twice, as in "2020", has no direction, and normalising zero would give
            // NaN. With UnitX the overshoot still draws a dot.
            var direction = from == to ? Vector2.UnitX : Vector2.Normalize(to - from);
            var left = new Vector2(-direction.Y, direction.X) * StrokeHalfWidth;

            // Upright and level strokes overshoot to square their corners; slanted ones would show spikes.
            var overshoot = direction * StrokeHalfWidth * (direction.X * direction.Y == 0f ? 1f : 0.4f);
            from -= overshoot;
            to += overshoot;
            // This order is clockwise when looking along +z, so the front agrees with the ink's
            // normal.
            Mesh.AddQuad(At(from - left), At(from + left), At(to + left), At(to - left));
        }

        /// <summary>
        /// Leaning comes after centring: y runs from -3 to 3, so tops move 0.54 right and feet 0.54
        /// left, and the line stays centred.
        /// </summary>
        private Vertex At(Vector2 point) => Ink with { Position = new Vector3(point.X + point.Y * Slant, point.Y, 0f) * Scale };
    }
}
