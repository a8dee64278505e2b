namespace Torvanne.Content.Models;

/// <summary>A round instrument that leans back towards the rider, whose own view is mostly of this.</summary>
internal sealed record Dial(Vector3 Centre, float Radius)
{
    private const float LeanDegrees = 28f;
    private const float SweepDegrees = 240f;
    private const int Ticks = 9;

    public Shape Housing(Coat bezel)
    {
        var cup = Shapes.Lathe(12, Outlines.Of((0f, -Radius), (Radius * 1.14f, -0.004f), (Radius, 0f), (0f, 0f)));
        var face = cup.Coated(bezel).CoatedWhere(Coat.Matt(0x0A0B10), (_, normal) => normal.Y > 0.999f).Turned(pitch: -90f);
        var needle = Shapes.Face(Outlines.Of((-0.07f, -0.15f, 0f), (0f, 0.85f, 0f), (0.07f, -0.15f, 0f))).Scaled(Radius);
        return Placed(face + needle.Coated(BikeCoats.TailLamp).Turned(roll: -48f).At(0f, 0f, -0.004f));
    }

    /// <summary>The scale, which is lit in the style's third colour.</summary>
    public Shape Markings()
    {
        var tick = Shapes.Panel(Radius * 0.1f, Radius * 0.24f).At(0f, Radius * 0.76f, -0.002f);
        return Placed(
            Shape.Merge(Enumerable.Range(0, Ticks).Select(i => tick.Turned(roll: SweepDegrees * (i / (Ticks - 1f) - 0.5f)))));
    }

    private Shape Placed(Shape upright) => upright.Turned(pitch: LeanDegrees).At(Centre);
}
