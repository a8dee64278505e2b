using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

internal sealed partial record Coachwork
{
    private const int WheelSegments = 12;
    private const int ArchSegments = 8;
    private const float TyreWidth = 0.26f;
    private const float HubDome = 0.02f;

    /// <summary>How far wheels and arches stand out from the side, which is not cut away for them.</summary>
    public float WheelProud { get; init; } = 0.035f;

    public float WheelRadius { get; init; } = 0.33f;

    /// <summary>From each end of the body to the nearer axle.</summary>
    public (float Back, float Front) Overhang { get; init; } = (0.9f, 0.85f);

    public Coat Arches { get; init; } = Coat.Primary;

    public Coat Tyres { get; init; } = Coat.Rubber;

    /// <summary>The wheels are part of the body, so they are coloured in rings, as a spinning wheel is seen.</summary>
    public (Coat Rim, Coat Middle) Hubs { get; init; } = (Silver, Plastic);

    private Shape Wheels() => OnBothAxles(Wheel() + InnerWall() + Arch());

    private Shape FarWheels() =>
        OnBothAxles(Shapes.Box(TyreWidth, WheelRadius * 2f, WheelRadius * 1.7f).At(WheelProud - TyreWidth / 2f, 0f, 0f))
            .Without((_, normal) => normal.X < -0.5f || MathF.Abs(normal.Y) > 0.5f).Coated(Tyres);

    private Shape OnBothAxles(Shape part) =>
        part.At(Width / 2f, WheelRadius, Overhang.Back - Length / 2f)
            + part.At(Width / 2f, WheelRadius, Length / 2f - Overhang.Front);

    private Shape Wheel()
    {
        var hubRadius = WheelRadius * 0.64f;
        var profile = Outlines.Of(
            (WheelRadius, WheelProud - TyreWidth), (WheelRadius, WheelProud - 0.02f),
            (hubRadius, WheelProud), (0f, WheelProud + HubDome));
        return Shapes.LatheAroundX(WheelSegments, profile).Coated(Tyres)
            .CoatedWhere(Hubs.Rim, (centre, _) => centre.X > WheelProud)
            .Map(corner => corner.Position.X > WheelProud + HubDome / 2f ? corner with { Color = Hubs.Middle.Color } : corner)
            .Without((_, normal) => normal.Y > 0.7f);
    }

    /// <summary>Closes the back of the tyre where it shows below the floor.</summary>
    private Shape InnerWall() => Shapes.Face(
        Array.ConvertAll(
            Outlines.Arc(WheelRadius, 195f, 345f, 3), point => new Vector3(WheelProud - TyreWidth, point.Y, point.X)))
        .Coated(Tyres);

    /// <summary>A flared lip around a dark well.</summary>
    private Shape Arch()
    {
        var (well, lip) = (Rim(WheelRadius + 0.055f, 0.004f), Rim(WheelRadius + 0.05f, WheelProud + 0.01f));
        var root = Rim(WheelRadius + 0.13f, -0.012f);
        var flare = Enumerable.Range(0, ArchSegments).Select(i => Shapes.Face(lip[i], root[i], root[i + 1], lip[i + 1]));
        return Shape.Merge(flare).Smooth(CreaseDegrees).Coated(Arches) + Shapes.Face(well).Coated(Shade);

        Vector3[] Rim(float radius, float x) =>
            Array.ConvertAll(Outlines.Arc(radius, 186f, -6f, ArchSegments), point => new Vector3(x, point.Y, point.X));
    }
}
