/*
 * Builds the room around the bike from rings spun about the vertical axis and from pieces made
 * once and repeated around it. Add is the way in: it waits for any preloading, fetches the theme's
 * three meshes and hangs them on the scene object with their materials. Prepare fills the same
 * cache ahead of time. MeshesOf builds a theme only when the cache lacks it, and Build merges the
 * solid parts, the glass and the glow separately because each needs its own material.
 */
namespace Torvanne.Content.Models;

/// <summary>The round pavilion about the garage bike, glazed between its pillars so that the world stays in view.</summary>
public static partial class Showroom
{
    /// <summary>
    /// Measured from y = 0, not from the floor, which is itself at 0.04; the step up to the deck is
    /// therefore 0.1.
    /// </summary>
    public const float PodiumHeightMetres = 0.14f;

    /// <summary>
    /// Six segments fall to each of the ten bays, so the pillars line up with the corners of the
    /// rings.
    /// </summary>
    private const int Segments = 60;
    /// <summary>
    /// Keep this even: Parapet halves it as an integer and fills the bays in pairs.
    /// </summary>
    private const int Bays = 10;

    // In metres.
    private const float PodiumRadius = 1.4f;
    private const float DeckRadius = PodiumRadius - 0.1f;
    private const float Radius = 5f;
    private const float EavesRadius = Radius - 0.55f;
    private const float FloorHeight = 0.04f;
    private const float ParapetHeight = 1f;
    private const float EavesHeight = 3.3f;
    private const float RoofHeight = 6f;
    /// <summary>
    /// Raises flat marks and glows just clear of the surface below, which would otherwise flicker
    /// through them.
    /// </summary>
    private const float Lift = 0.006f;

    /// <summary>
    /// Relative to a pillar's foot, with negative z towards the middle of the room. The tube and
    /// its haze both follow this path.
    /// </summary>
    private static readonly Vector3[] PillarTube = [new(0f, 0.95f, -0.02f), new(0f, 2.4f, -0.02f), new(0f, EavesHeight, -0.53f)];
    /// <summary>
    /// One place before the blended queue, so the glass is drawn ahead of what uses that queue.
    /// </summary>
    private static readonly Material Glazing = new("Glazing", Shader.Transparent) { Queue = Material.BlendedQueue - 1 };
    /// <summary>
    /// The theme is a record and compares by value, so two equal themes share one set of meshes.
    /// </summary>
    private static readonly Dictionary<ShowroomTheme, (Mesh Solid, Mesh Glass, Mesh Glow)> Meshes = [];

    public static void Add(SceneObject root, ShowroomTheme theme)
    {
        // The launch may still be building one on a worker, and the meshes are not locked.
        ModelPreload.Finish();
        var meshes = MeshesOf(theme);

        root.AddMesh("Showroom", meshes.Solid, SharedMaterials.Lit);
        root.AddMesh("Glass", meshes.Glass, Glazing);
        // With no haze the glow colours scale to black, which adds nothing when blended
        // additively, so the mesh is left out.
        if (theme.Haze > 0f)
            root.AddMesh("Glow", meshes.Glow, SharedMaterials.Additive);
    }

    /// <summary>Builds the meshes of that theme now, unless they have been; only one thread may build at a time.</summary>
    internal static void Prepare(ShowroomTheme theme) => MeshesOf(theme);

    private static (Mesh Solid, Mesh Glass, Mesh Glow) MeshesOf(ShowroomTheme theme)
    {
        // Stored only once Build has returned, so a build that throws leaves no entry and the next
        // call tries again.
        if (!Meshes.TryGetValue(theme, out var meshes))
            Meshes[theme] = meshes = Build(theme);
        return meshes;
    }

    private static (Mesh Solid, Mesh Glass, Mesh Glow) Build(ShowroomTheme theme)
    {
        var solid = Shape.Merge(Podium(theme), Floor(theme), Parapet(theme), Pillars(theme), Roof(theme));
        // Stands 0.2 outside the pillar line and fills the opening from parapet to eaves.
        var glass = Shapes.Lathe(Segments, new(Radius + 0.2f, ParapetHeight), new(Radius + 0.2f, EavesHeight))
            .Coated(new Coat(theme.Glass));
        return (solid.ToMesh("Showroom"), glass.ToMesh("Showroom glass"), Glow(theme).ToMesh("Showroom glow"));
    }

    private static Shape Podium(ShowroomTheme theme)
    {
        const float Top = PodiumHeightMetres;
        const float Foot = PodiumRadius + 0.1f;
        // The tint grows with distance from the centre, reaching 0.7 * 1.3 / 1.4 = 0.65 at the
        // deck's edge. The four rings provide points in between to carry it.
        var deck = Disc(0f, DeckRadius, Top, rings: 4).Coated(theme.Deck)
            .Tinted(theme.Frame.Color, point => 0.7f * Reach(point) / PodiumRadius);
        var marks = Inlay(0.012f, 0.08f).At(0f, Top + Lift, DeckRadius - 0.1f).Around(Vector3.UnitY, Segments);
        return deck
            + marks.Coated(theme.Light.WithEmission(0.35f))
            + Disc(DeckRadius, DeckRadius + 0.025f, Top).Coated(theme.Light)
            + Band(new(DeckRadius + 0.025f, Top), new(PodiumRadius, Top), new(Foot, 0.065f)).Coated(theme.Frame)
            + Band(new(Foot, 0.065f), new(Foot, FloorHeight)).Coated(theme.Light);
    }

    /// <summary>
    /// Starts at 1.4, beneath the podium's foot at 1.5, so no gap shows. The two thin rings are
    /// raised by half of Lift, which keeps them under the floor glows.
    /// </summary>
    private static Shape Floor(ShowroomTheme theme) => Disc(PodiumRadius, Radius, FloorHeight, rings: 5).Coated(theme.Floor)
        + Disc(2.5f, 2.53f, FloorHeight + Lift / 2f).Coated(theme.Floor.Scaled(1.6f))
        + Disc(3.7f, 3.74f, FloorHeight + Lift / 2f).Coated(theme.Floor.Scaled(1.6f));

    private static Shape Parapet(ShowroomTheme theme)
    {
        const float SignHeight = 0.58f;
        var wall = Band(new(Radius, 0.1f), new(Radius + 0.1f, ParapetHeight), new(Radius + 0.4f, ParapetHeight))
            .Coated(theme.Frame);
        var skirting = Band(new(Radius, FloorHeight), new(Radius, 0.1f)).Coated(theme.SecondLight);

        var slash = Shapes.Extrude(Outlines.Of((-0.1f, -0.12f), (0.02f, -0.12f), (0.1f, 0.12f), (-0.02f, 0.12f)), 0.02f);
        // Turned after being moved, so it swings about the room's centre by 18 degrees, half a
        // bay, and lands between two pillars.
        var slashes = slash.Row(5, Vector3.UnitX * 0.2f).At(-0.4f, SignHeight, Radius - 0.02f).Turned(yaw: -180f / Bays);
        var name = Shapes.Text("KELVARO", 0.26f).At(0f, SignHeight, Radius - 0.08f).Turned(yaw: 180f / Bays);
        // Slashes at -18 degrees and the name at +18 repeat five times, 72 degrees apart, so they
        // alternate round the ten bays.
        return wall + skirting + (slashes + name).Coated(theme.Light.Scaled(0.6f)).Around(Vector3.UnitY, Bays / 2);
    }

    private static Shape Pillars(ShowroomTheme theme)
    {
        var rib = Outlines.Of((-0.3f, 0f), (0f, 0.9f), (0f, 2.42f), (-0.5f, EavesHeight), (0.3f, EavesHeight), (0.3f, 0f));
        var pillar = Shapes.ExtrudeSide(rib, 0.24f, 0.04f).Coated(theme.Frame)
            + Shapes.Tube(PillarTube, 0.026f).Coated(theme.Light);
        return pillar.At(0f, 0f, Radius).Around(Vector3.UnitY, Bays);
    }

    private static Shape Roof(ShowroomTheme theme)
    {
        // Slightly inside the eaves, so that the lit strip is not buried in the frame.
        const float TrimRadius = EavesRadius - 0.01f;
        return Band(new(Radius + 0.4f, EavesHeight), new(EavesRadius, EavesHeight), new(EavesRadius, RoofHeight))
                .Coated(theme.Frame)
            + Band(new(TrimRadius, EavesHeight), new(TrimRadius, EavesHeight + 0.04f)).Coated(theme.SecondLight);
    }

    /// <summary>
    /// Distance from the vertical axis, ignoring height; the point must be in the room's own space.
    /// </summary>
    private static float Reach(Vector3 point) => new Vector2(point.X, point.Z).Length();

    private static Shape Inlay(float width, float length) => Shapes.Panel(width, length).Turned(pitch: 90f);

    /// <summary>A flat ring, cut into several so that tints and lamps can shade it.</summary>
    private static Shape Disc(float inner, float outer, float height, int rings = 1) =>
        Band([.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(float.Lerp(inner, outer, (float)i / rings), height))])
            .Without((_, normal) => normal.Y < 0f);

    /// <summary>An open profile of (radius, height) spun about the middle, seen from both sides.</summary>
    private static Shape Band(params Vector2[] profile) => Shapes.Lathe(Segments, profile).TwoSided();
}
