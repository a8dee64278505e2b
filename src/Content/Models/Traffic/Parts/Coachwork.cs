using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

/// <summary>The measures in metres from which a vehicle's near and far bodies are made; by default a family car's.</summary>
internal sealed partial record Coachwork(float Length, Cabin Cabin)
{
    private const float CreaseDegrees = 48f;
    private const float SkirtHeight = 0.1f;
    private const float LedgeHeight = 0.035f;
    private const float LedgeDepth = 0.05f;
    private const float ShoulderWidth = 0.08f;

    private static readonly Color SkyInGlass = Color.Hex(0x7FB4E0);

    public float Width { get; init; } = 1.76f;

    /// <summary>The height of the floor.</summary>
    public float Sill { get; init; } = 0.22f;

    public float BumperTop { get; init; } = 0.6f;

    public float LampHeight { get; init; } = 0.17f;

    /// <summary>The height at which the windows begin.</summary>
    public float Waist { get; init; } = 0.95f;

    /// <summary>How far the bonnet falls towards the nose.</summary>
    public float Droop { get; init; } = 0.13f;

    /// <summary>The radius of the corners, seen from above.</summary>
    public float Corner { get; init; } = 0.34f;

    /// <summary>How far the nose and the tail lean in above the lamps.</summary>
    public float Chamfer { get; init; } = 0.12f;

    public Coat Bumpers { get; init; } = Coat.Primary;

    /// <summary>The grille, the skirt and the strip above the bumpers.</summary>
    public Coat Lining { get; init; } = Trim;

    /// <summary>Additions that shape the outline, and so are seen from afar as well.</summary>
    public Shape Load { get; init; } = Shape.Empty;

    /// <summary>Additions that are seen only from near by.</summary>
    public Shape Details { get; init; } = Shape.Empty;

    private Contour Floor => Level(Sill).Inset(0.12f, 0.04f);

    private Contour BumperFoot => Level(Sill + SkirtHeight);

    private Contour LampFoot => Level(BumperTop + LedgeHeight).Inset(LedgeDepth);

    private Contour LampTop => Level(BumperTop + LedgeHeight + LampHeight).Inset(LedgeDepth);

    private Contour Deck => Level(Waist).Inset(LedgeDepth + Chamfer, ShoulderWidth);

    private Contour GlassFoot => new(Waist - 0.03f, Cabin.Foot.Back, Cabin.Foot.Front, Deck.HalfWidth - 0.01f, Cabin.Corner);

    private Contour GlassTop =>
        new(Cabin.Height - Cabin.Dome, Cabin.Roof.Back, Cabin.Roof.Front, GlassFoot.HalfWidth - Cabin.Lean, Cabin.Corner);

    public TrafficModel ToModel(string name, float share, IReadOnlyList<Material> paints) => new(
        name,
        share,
        (Body() + Glasshouse() + Wheels() + Fittings()).Mirrored() + Underside() + NumberPlates() + Load + Details,
        (FarBody() + FarWheels()).Mirrored() + Load,
        LampBetween(Facet.NoseSide, Facet.FrontCorner),
        LampBetween(Facet.TailSide, Facet.Tail),
        paints);

    private Coat InLampRow(Facet facet) => facet switch
    {
        Facet.Nose => Lining,
        Facet.NoseSide => Headlamp,
        Facet.FrontCorner => Indicator,
        Facet.RearCorner or Facet.TailSide => TailLamp,
        _ => Coat.Primary,
    };

    private Contour Level(float y) => new(y, -Length / 2f, Length / 2f, Width / 2f, Corner)
    {
        Droop = Droop * Maths.InverseLerp(Sill + SkirtHeight, Waist, y),
        Bonnet = Length / 2f - Cabin.Foot.Front,
    };

    private Vector3 LampBetween(Facet from, Facet to) => (LampFoot.StartOf(from) + LampTop.StartOf(to)) / 2f;

    private Shape Body()
    {
        var panels = Panelling.Fine;
        var skin = Shape.Merge(
            panels.Band(Floor, BumperFoot, Lining),
            panels.Band(BumperFoot, Level(BumperTop), facet => facet is Facet.Wing or Facet.Door ? Coat.Primary : Bumpers),
            panels.Band(Level(BumperTop), LampFoot, Lining),
            panels.Band(LampFoot, LampTop, InLampRow),
            panels.Band(LampTop, Deck, Coat.Primary),
            panels.Lid(Deck, crown: 0.04f).Coated(Coat.Primary));
        return SmoothHalf(skin) + Panelling.Corners.Floor(Floor.Inset(-0.05f)).Coated(FloorPan);
    }

    private Shape Glasshouse()
    {
        var panels = Panelling.Fine;
        var glass = panels.Band(
            GlassFoot, GlassTop, facet => facet is Facet.FrontCorner or Facet.RearCorner ? Coat.Primary : Cabin.Glass);
        var whole = Cabin.Pillars.Aggregate(
            WithSkyInGlass(SmoothHalf(glass)),
            (sides, pillar) => sides.CoatedIn(Coat.Primary, Region.Z(pillar.Back, pillar.Front)));
        return whole + SmoothHalf(Roof(panels));
    }

    private Shape Roof(Panelling panels)
    {
        var rim = GlassTop.Inset(MathF.Min(Cabin.Dome * 1.6f, 0.25f), MathF.Min(Cabin.Dome, 0.2f)) with { Y = Cabin.Height };
        return panels.Band(GlassTop, rim, Cabin.RoofCoat) + panels.Lid(rim, crown: 0.025f).Coated(Cabin.RoofCoat);
    }

    private Shape FarBody()
    {
        var panels = Panelling.Coarse;
        return Shape.Merge(
            panels.Band(Level(Sill), LampFoot, Coat.Primary),
            panels.Band(LampFoot, LampTop, InLampRow),
            panels.Band(LampTop, Deck, Coat.Primary),
            panels.Lid(Deck, crown: 0f).Coated(Coat.Primary),
            WithSkyInGlass(panels.Band(GlassFoot, GlassTop, Cabin.Glass)),
            Roof(panels));
    }

    /// <summary>Glass grows paler towards the roof, which keeps it from reading as a hole.</summary>
    private Shape WithSkyInGlass(Shape cabin) => cabin.Map(corner =>
    {
        var height = Maths.InverseLerp(Waist, Cabin.Height, corner.Position.Y);
        var isGlass = corner.Finish == Cabin.Glass.Finish;
        return isGlass ? corner with { Color = Color.Lerp(corner.Color, SkyInGlass, 0.4f * height) } : corner;
    });

    /// <summary>Smooths a right half as if the left were there, so that no seam runs down the middle.</summary>
    private static Shape SmoothHalf(Shape half) => half.Mirrored().Smooth(CreaseDegrees).Without((centre, _) => centre.X < 0f);
}
