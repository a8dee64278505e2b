namespace Torvanne.Content.Models;

/// <summary>The round pavilion about the garage bike, open between its pillars so that the world stays in view.</summary>
public static class Showroom
{
    public const float PodiumHeightMetres = 0.14f;

    private const int Segments = 48;
    private const int Bays = 12;
    private const float PodiumRadius = 1.45f;
    private const float Radius = 5.2f;
    private const float FloorHeight = 0.03f;
    private const float ParapetHeight = 0.8f;
    private const float EavesHeight = 3.1f;
    private const float FasciaHeight = 0.7f;

    private static readonly Dictionary<ShowroomTheme, Mesh> Meshes = [];

    public static void Add(SceneObject root, ShowroomTheme theme)
    {
        if (!Meshes.TryGetValue(theme, out var mesh))
            Meshes[theme] = mesh = Shape.Merge(Podium(theme), Floor(theme), Walls(theme), Roof(theme)).ToMesh("Showroom");

        root.AddMesh("Showroom", mesh, SharedMaterials.Lit);
    }

    private static Shape Podium(ShowroomTheme theme)
    {
        const float Top = PodiumHeightMetres;
        var deck = Disc(0f, PodiumRadius - 0.1f, Top, rings: 4).Coated(theme.Deck)
            .Tinted(theme.Frame.Color, point => 0.7f * Reach(point) / PodiumRadius);
        var marks = Shapes.Box(0.012f, 0.004f, 0.09f).At(0f, Top, PodiumRadius - 0.2f).Around(Vector3.UnitY, Segments);
        return deck
            + marks.Coated(theme.Light.WithEmission(0.35f))
            + Disc(PodiumRadius - 0.1f, PodiumRadius - 0.07f, Top).Coated(theme.Light)
            + Band(new(PodiumRadius - 0.07f, Top), new(PodiumRadius, Top), new(PodiumRadius + 0.1f, 0.06f)).Coated(theme.Frame)
            + Band(new(PodiumRadius + 0.1f, 0.06f), new(PodiumRadius + 0.1f, FloorHeight)).Coated(theme.Light);
    }

    private static Shape Floor(ShowroomTheme theme)
    {
        const float SpillMetres = 1.1f;
        var floor = Disc(PodiumRadius, Radius, FloorHeight, rings: 12).Coated(theme.Floor)
            .Tinted(theme.Light.Color, point => Spill(Reach(point) - PodiumRadius))
            .Tinted(theme.SecondLight.Color, point => Spill(Radius - Reach(point)));
        var seams = Shapes.Box(0.025f, 0.004f, Radius - PodiumRadius).At(0f, FloorHeight, (Radius + PodiumRadius) / 2f)
            .Around(Vector3.UnitY, Bays) + Disc(3.2f, 3.225f, FloorHeight + 0.002f);
        return floor + seams.Coated(theme.Floor.Scaled(0.6f));

        static float Spill(float metres) => 0.45f * MathF.Pow(Maths.InverseLerp(SpillMetres, 0f, metres), 2f);
    }

    private static Shape Walls(ShowroomTheme theme)
    {
        var parapet = Band(new(Radius, 0.1f), new(Radius + 0.15f, ParapetHeight), new(Radius + 0.4f, ParapetHeight))
            .Coated(theme.Frame)
            .Tinted(theme.SecondLight.Color, point => 0.3f * (1f - point.Y / ParapetHeight));
        var skirting = Band(new(Radius, FloorHeight), new(Radius, 0.1f)).Coated(theme.SecondLight);

        Vector2[] rib = [new(-0.3f, 0f), new(0f, 0.9f), new(0f, 2.3f), new(-0.5f, EavesHeight), new(0.3f, EavesHeight), new(0.3f, 0f)];
        Vector3[] tube = [new(0f, 0.95f, -0.02f), new(0f, 2.28f, -0.02f), new(0f, EavesHeight, -0.53f)];
        var pillar = Shapes.ExtrudeSide(rib, 0.26f, 0.04f).Coated(theme.Frame) + Shapes.Tube(tube, 0.028f).Coated(theme.Light);

        var chevron = Shapes.Extrude(Outlines.Of((-0.1f, -0.11f), (0.02f, -0.11f), (0.1f, 0.11f), (-0.02f, 0.11f)), 0.02f);
        var chevrons = chevron.Row(4, Vector3.UnitX * 0.2f).At(-0.3f, 0.48f, Radius).Coated(theme.Light.WithEmission(0.3f).Scaled(0.7f));
        return parapet + skirting + (pillar.At(0f, 0f, Radius) + chevrons.Turned(yaw: 180f / Bays)).Around(Vector3.UnitY, Bays);
    }

    private static Shape Roof(ShowroomTheme theme)
    {
        const float Inner = Radius - 0.55f;
        const float Top = EavesHeight + FasciaHeight;
        var fascia = Band(new(Radius + 0.4f, EavesHeight), new(Inner, EavesHeight), new(Inner, Top)).Coated(theme.Frame);
        var trim = Band(new(Inner - 0.01f, EavesHeight), new(Inner - 0.01f, EavesHeight + 0.04f)).Coated(theme.SecondLight);
        var lettering = Shapes.Text("KELVARO", 0.3f).Coated(theme.Light).At(0f, EavesHeight + FasciaHeight / 2f, Inner - 0.14f);
        return fascia + trim + lettering.Turned(yaw: 180f / Bays).Around(Vector3.UnitY, Bays / 2);
    }

    private static float Reach(Vector3 point) => new Vector2(point.X, point.Z).Length();

    /// <summary>A flat ring, cut into several so that tints and lamps can shade it.</summary>
    private static Shape Disc(float inner, float outer, float height, int rings = 1) =>
        Band([.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.Lerp(inner, outer, (float)i / rings), height))]);

    /// <summary>An open profile of (radius, height) spun about the middle, seen from both sides.</summary>
    private static Shape Band(params Vector2[] profile) => Shapes.Lathe(Segments, profile).TwoSided();
}
