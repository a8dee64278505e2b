using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A line painted along the road.</summary>
/// <param name="Period">A dash and its gap, in metres; 0 is a solid line. It should divide a stretch's length.</param>
/// <param name="IsSecondColor">Whether it has the ground material's second colour.</param>
internal readonly record struct RoadLine(float Width, float Period = 0f, bool IsSecondColor = false, float Glow = 0f);

/// <summary>Lays the ground of a stretch as strips along the road, side by side and never overlapping.</summary>
internal static class Paving
{
    public const float KerbHeight = 0.14f;

    private const float KerbWidth = 0.4f;
    private const float HorizonMetres = 460f;
    private const float LaneDashPeriod = 12f;
    private const int GrainSize = 128;

    // Stretches are baked in parallel: painted by whichever asks first and shared, or each would upload its own copy.
    private static readonly Lazy<Texture> SharedGrain = new(PaintGrain);

    /// <summary>Fine grain, puddles and ripples, one to a channel.</summary>
    public static Texture Grain => SharedGrain.Value;

    /// <summary>The four lanes and the hard shoulder.</summary>
    public static void Road(StretchPlan plan, Coat surface, float lineWidth, float glow = 0f)
    {
        var dashed = new RoadLine(lineWidth, LaneDashPeriod, Glow: glow);
        var solid = new RoadLine(lineWidth, Glow: glow);
        plan.Ground.AddRange(
            Strip(Side.Left.Edge, -9.5f, surface, solid, lineX: -11.4f),
            Strip(-9.5f, -5.6f, surface, dashed, lineX: -7.5f),
            Strip(-5.6f, -2f, surface, solid with { IsSecondColor = true }, lineX: -3.9f),
            Strip(-2f, 2f, surface, dashed, lineX: 0f),
            Strip(2f, Side.Right.Edge, surface, solid, lineX: 4.1f));
    }

    /// <summary>A raised kerb of two alternating stones, a pavement, and the land from there to the horizon.</summary>
    public static void Verge(StretchPlan plan, Side side, (Coat A, Coat B) kerb, Coat pavement, float pavementWidth, Coat land)
    {
        const int stonePairs = 15;
        const float stoneLength = Stretch.Length / stonePairs / 2f;
        var stone = Shapes.Face(
            Outlines.Of((0f, 0f, 0f), (0f, 0f, stoneLength), (0.1f, KerbHeight, stoneLength), (0.1f, KerbHeight, 0f)))
            + Shapes.Panel(KerbWidth - 0.1f, stoneLength)
                .Turned(pitch: 90f)
                .At(KerbWidth / 2f + 0.05f, KerbHeight, stoneLength / 2f);
        var pair = stone.Coated(kerb.A) + stone.Coated(kerb.B).At(0f, 0f, stoneLength);
        plan.Large.Add(side.Place(pair.Row(stonePairs, Vector3.UnitZ * (stoneLength * 2f)), 0f, 0f));
        plan.Ground.Add(Strip(side.X(KerbWidth), side.X(pavementWidth), pavement).At(0f, KerbHeight, 0f));
        plan.Ground.Add(Strip(side.X(pavementWidth), side.X(HorizonMetres), land).At(0f, KerbHeight, 0f));
    }

    /// <summary>Leaves the left side open and level with the road, for the slip road.</summary>
    public static void OpenLeft(StretchPlan plan, Coat land)
    {
        plan.Sides = [Side.Right];
        plan.Ground.Add(Strip(Side.Left.Edge, Side.Left.X(HorizonMetres), land));
    }

    private static Shape Strip(float fromX, float toX, Coat coat, RoadLine line = default, float lineX = 0f)
    {
        var finish = new SurfaceFinish(line.Glow, coat.Finish.Gloss, line.Width / 2f, line.Period);
        var color = coat.Color.WithAlpha(line.IsSecondColor ? 0f : 1f);
        return Shapes.Panel(MathF.Abs(toX - fromX), Stretch.Length)
            .Turned(pitch: 90f)
            .Map(corner =>
            {
                // Placed exactly, so that neighbouring strips and stretches leave no cracks.
                var x = corner.Position.X < 0f ? MathF.Min(fromX, toX) : MathF.Max(fromX, toX);
                var z = corner.Position.Z < 0f ? 0f : Stretch.Length;
                return new Vertex(new Vector3(x, 0f, z), Vector3.UnitY, new Vector2(x - lineX, z), color, finish);
            });
    }

    private static Texture PaintGrain()
    {
        var dice = new Random(1);
        var (fine, patches, puddles, ripples) = (Noise(dice, 128), Noise(dice, 16), Noise(dice, 6), Noise(dice, 64));
        var grain = Texture.Paint("Grain", GrainSize, GrainSize, uv => new Color(
            fine(uv) * 0.6f + patches(uv) * 0.4f,
            Maths.SmoothStep(0f, 1f, (puddles(uv) * 0.7f + patches(uv) * 0.3f - 0.25f) * 2.2f),
            ripples(uv)));
        grain.Repeats = true;
        return grain;
    }

    /// <summary>Smooth random values in 0..1 that tile, with that many cells to a side.</summary>
    private static Func<Vector2, float> Noise(Random dice, int cells)
    {
        var values = Enumerable.Range(0, cells * cells).Select(_ => dice.NextSingle()).ToArray();
        return uv =>
        {
            var (x, y) = ((int)(uv.X * cells), (int)(uv.Y * cells));
            var within = uv * cells - new Vector2(x, y);
            return Maths.SmoothStep(Along(y), Along(y + 1), within.Y);

            float Along(int row) => Maths.SmoothStep(At(x, row), At(x + 1, row), within.X);
        };

        float At(int x, int y) => values[y % cells * cells + x % cells];
    }
}
