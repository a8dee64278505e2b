/*
 * Builds the older maps in three ways that all end in Equip, which adds the hub, police waves,
 * missions and fade. Build and BuildFirstLaunch lay one fixed road through AddRoad; the first
 * launch also wires up the mirroring for right-hand drive. BuildEndless instead makes a ring of
 * chunks, each carrying its own colliders and scenery, and connects the components that share one
 * LevelScheme.
 */
using Torvanne.Content.Data;
using Torvanne.Content.Templates;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Scenes;

/// <summary>The older maps, in the scenery of the three styles. They stand ready for a run, but start none.</summary>
internal static class MapScenes
{
    /// <summary>The mirroring for right-hand drive knows the scene by the end of this name.</summary>
    public const string FirstLaunchName = "desert3_sunset_first_game";

    public const string EndlessName = "Endless";

    /// <summary>The loop has to reach from where a chunk is switched off behind the bike to where it is needed ahead.</summary>
    private const int LoopChunks = 4;

    public static void Build(SceneObject scene, StyleTypeId style) => Equip(scene, AddRoad(scene, style));

    public static void BuildFirstLaunch(SceneObject scene)
    {
        var level = AddRoad(scene, StyleTypeId.Day);
        // The chunks exist only once AddRoad has dressed the level. The list is fixed here, so the
        // tagging, the destroyer and the flipper work on the same objects.
        var chunks = level.Children.Where(child => child.Get<ChunkCreator>() is not null).ToList();
        chunks.ForEach(chunk => chunk.Tag = ObjectFlipper.MirrorTag);
        level.Add(new LevelSettingsLoader { _level = OlderLevels.FirstLaunch });
        level.Add(new RHDFlipperChunkRemover
        {
            _chunksDestroyer = level.Add(new NotUsedChunksDestroyer { _chunks = [.. chunks], _chunkLenght = Stretch.Length }),
            _flipper = level.Add(new ObjectFlipper { ForFlip = chunks }),
        });
        Equip(scene, level);
    }

    public static void BuildEndless(SceneObject scene)
    {
        var level = StyleScene.AddLevel(scene);
        var stretches = Scenery.Dress(scene, StyleTypeId.Matrix);
        var scheme = level.Add(new LevelScheme());
        // The second argument of Range is a count, so this gives the five indices -1 to 3: one
        // chunk behind the origin and four from it onwards.
        scheme._chunks = [.. Enumerable.Range(-1, LoopChunks + 1).Select(index => AddChunk(scheme, index, stretches))];
        // The first chunk is the one with index -1, which lies behind the origin.
        scheme._trim = [scheme._chunks[0]];
        // Takes no arguments and so depends on the scheme's own state; keep it after the lists are
        // set.
        scheme.FillSwappable();

        var (bounds, mover) = (level.Add(new ChunkBoundChecker()), level.Add(new ChunkMover()));
        var activator = level.Add(new LevelActivator { _scheme = scheme, _boundChecker = bounds });
        level.Add(new EndlessLoop { _activator = activator, _scheme = scheme, _boundChecker = bounds, _chunkMover = mover });
        level.Add(new LevelMixer { _scheme = scheme, _chunkMover = mover });
        Equip(scene, level);
    }

    private static SceneObject AddRoad(SceneObject scene, StyleTypeId style)
    {
        var level = StyleScene.AddLevel(scene);
        StyleScene.AddRoadColliders(level, RoadLayout.Start, RoadLayout.End);
        Scenery.Build(scene, level, style);
        return level;
    }

    private static EndlessChunk AddChunk(LevelScheme scheme, int index, Template[] stretches)
    {
        var half = scheme.ElementLenght / 2f;
        // The chunk's origin is its middle: index -1 covers -ElementLenght to 0, and index 0
        // starts at 0.
        var element = scheme.Owner.AddChild("Chunk", Vector3.UnitZ * (index * scheme.ElementLenght + half));
        StyleScene.AddRoadColliders(element, -half, half);
        // Stretches are laid from the chunk's back edge until its length is covered, starting
        // again with the first when they run out. If a chunk were 500 long and a stretch 200,
        // three would stand at -250, -50 and 150, the last reaching 100 beyond the edge.
        for (var i = 0; i * Stretch.Length < scheme.ElementLenght; i++)
            stretches[i % stretches.Length].BuildUnder(element).LocalPosition = Vector3.UnitZ * (i * Stretch.Length - half);

        return new EndlessChunk { Size = scheme.ElementLenght, _chuncks = [element] };
    }

    /// <summary>
    /// Needs a finished level, because the hub's WorldLoop is given it. These maps have no slip
    /// roads.
    /// </summary>
    private static void Equip(SceneObject scene, SceneObject level)
    {
        var hub = StyleScene.AddHub(scene, level, slipRoads: []);
        OlderModesHub.Equip(hub);
        hub._canvasPrefab = OlderHud.Template;
        hub.Owner.Add(new PoliceWaveApplier { _pools = hub, _policeWaves = hub.Owner.Add(new PoliceWaves()) });

        AudioTemplates.UiSound.BuildUnder(scene);
        OlderMissions.Manager.BuildUnder(scene);
        scene.AddChild("Fade").AsCanvas().FadeScreen();
    }
}
