using Torvanne.Content.Models;
using Torvanne.Content.Scenes;

namespace Torvanne.Content.Worlds;

/// <summary>Dresses a level scene in one of the three worlds.</summary>
public static class Scenery
{
    /// <summary>The small things of a stretch are drawn while any of it is nearer than this, in metres.</summary>
    private const float DetailMetres = 110f;

    /// <summary>Wet asphalt draws reflections out to this many times their height.</summary>
    private const float ReflectionStretch = 1.5f;

    private static readonly Dictionary<StyleTypeId, World> Worlds = new()
    {
        [StyleTypeId.Matrix] = new NightWorld(),
        [StyleTypeId.Candy] = new CandyWorld(),
        [StyleTypeId.Day] = new DayWorld(),
    };

    /// <summary>The service that gives under-road clones their shader.</summary>
    public static Template ShaderSwitch { get; } = new("ShaderSwitchService", root => root.Add(new ShaderSwitchService
    {
        _shaderSwitchPairs =
            [new(Shader.Scenery, Shader.Mirror), new(Shader.Lit, Shader.Mirror), new(Shader.Paint, Shader.Mirror)],
    }));

    /// <summary>The style of the scene built last.</summary>
    internal static StyleTypeId Style { get; private set; }

    /// <summary>Levels are shared by all styles, so their props ask here how to look.</summary>
    internal static World Current => Worlds[Style];

    /// <summary>Adds the sun and the sky to the scene, and placeholders for the whole road to its level.</summary>
    public static void Build(SceneObject scene, SceneObject level, StyleTypeId style)
    {
        var templates = Dress(scene, style);
        var first = Maths.FloorToInt(RoadLayout.Start / Stretch.Length) - 1;
        for (var index = first; index * Stretch.Length < RoadLayout.End; index++)
        {
            var placeholder = level.AddChild("Chunk", Vector3.UnitZ * (index * Stretch.Length));
            placeholder.Add(new ChunkCreator { _chunk = templates[(index + templates.Length) % templates.Length] });
        }
    }

    /// <summary>Adds the sun and the sky, and returns the stretches of road that repeat under them.</summary>
    internal static Template[] Dress(SceneObject scene, StyleTypeId style)
    {
        Style = style;
        var world = Current;
        foreach (var (other, unused) in Worlds)
        {
            if (other != style)
                unused.Release();
        }

        SlipRoadModel.ReleaseAllBut(style);
        world.Light.Apply(scene).Owner.Add(new Scripts.World.Environment { night_initial = style == StyleTypeId.Matrix });
        Atmosphere.Backdrop = world.Backdrop;
        Atmosphere.Reflection = world.Panorama;

        return [.. world.Stretches.Select(stretch => new Template("Stretch", root => AddStretch(root, stretch, world)))];
    }

    internal static World WorldOf(StyleTypeId style) => Worlds[style];

    private static void AddStretch(SceneObject root, Stretch stretch, World world)
    {
        root.AddMesh("Ground", stretch.Ground, stretch.GroundMaterial).Owner.Layer = Layers.Road;
        root.AddMesh("Halos", stretch.Halos, SharedMaterials.Glow);

        var scenery = root.AddMesh("Scenery", stretch.Near, world.Scenery);
        scenery.LowMesh = stretch.Far;
        scenery.LowMeshDistance = DetailMetres;

        var duplicators = stretch.Mirrored.Select(lights => root.AddMesh("Lights", lights, world.Scenery).Owner
            .Add(new ObjectUnderroadDuplicator().WithVerticalScale(ReflectionStretch)).MakeStatic());

        // The clones get their shader from a service, and the older start path has none.
        var canClone = Injector.Services is not null;
        root.Add(new ObjectUnderroadDuplicatorInitor { _duplicators = [.. duplicators], Enabled = canClone });
    }
}
