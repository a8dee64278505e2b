namespace Torvanne.Content.Models;

// The garage has no bloom, so the glow of its lights is modelled: strips that fade from a colour to nothing.
public static partial class Showroom
{
    private static Shape Glow(ShowroomTheme theme)
    {
        var light = theme.Light.Color.Scaled(theme.Haze);
        var second = theme.SecondLight.Color.Scaled(theme.Haze);
        return Shape.Merge(
            PillarGlow(light).At(0f, 0f, Radius).Around(Vector3.UnitY, Bays),
            RingGlow(light.Scaled(0.5f), new(DeckRadius, PodiumHeightMetres + Lift), new(-0.16f, 0f)),
            RingGlow(light.Scaled(0.4f), new(PodiumRadius + 0.1f, FloorHeight + Lift), new(0.8f, 0f)),
            RingGlow(second.Scaled(0.5f), new(Radius, FloorHeight + Lift), new(-1.2f, 0f)),
            RingGlow(second.Scaled(0.5f), new(Radius - 0.03f, FloorHeight), new(0f, 0.55f)),
            RingGlow(second.Scaled(0.5f), new(EavesRadius - 0.03f, EavesHeight), new(0f, 0.4f)));
    }

    /// <summary>Haze beside a pillar's tube, and its streak in the polished floor.</summary>
    private static Shape PillarGlow(Color color)
    {
        var haze = Strip(color.Scaled(0.45f), 0.26f, [.. PillarTube.Select(point => point - Vector3.UnitZ * 0.06f)]);
        var streak = Strip(color.Scaled(0.3f), 0.2f, [new(0f, FloorHeight + Lift, -0.3f), new(0f, FloorHeight + Lift, -3f)]);
        return haze + streak.Tinted(Color.Black, point => -point.Z / 3f);
    }

    private static Shape Strip(Color color, float halfWidth, Vector3[] path)
    {
        float[] shares = [-1f, -0.35f, 0f, 0.35f, 1f];
        var rows = shares.Select(share => Array.ConvertAll(path, point => point + Vector3.UnitX * share * halfWidth));
        return Shapes.Sheet([.. rows])
            .Without((_, normal) => normal.Y - normal.Z < 0f)
            .Coated(new Coat(color))
            .Tinted(Color.Black, point => Fade(MathF.Abs(point.X) / halfWidth));
    }

    /// <summary>Glows from a circle of (radius, height) and has faded out at an offset from it.</summary>
    private static Shape RingGlow(Color color, Vector2 source, Vector2 reach) => Shapes
        .Lathe(Segments, source, source + reach * 0.35f, source + reach)
        .Coated(new Coat(color))
        .Tinted(Color.Black, point => Fade(Vector2.Distance(new Vector2(Reach(point), point.Y), source) / reach.Length()));

    private static float Fade(float share) => 1f - MathF.Pow(1f - Maths.Clamp01(share), 2.5f);
}
