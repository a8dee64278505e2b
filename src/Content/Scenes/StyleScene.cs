/*
 * Builds a playable level and supplies the pieces that the older maps reuse. Build runs in order:
 * the level object, its colliders, the scenery, slip roads and cones, and finally AddHub, which
 * needs the level and the slip roads. AddHub creates the population holder and camera before the
 * hub, whose components refer to them, and returns the ObjectsPool for callers to adjust.
 */
using Torvanne.Content.Templates;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Scenes;

/// <summary>Builds the level scene of one visual style.</summary>
public static class StyleScene
{
    private const float SlabThickness = 4f;
    private const float WallHeight = 6f;

    /// <summary>The outer far lane is left to a slip road's cars from this far before its junction to this far beyond.</summary>
    private static readonly (float Before, float Beyond) MergeRoom = (120f, 420f);

    public static void Build(SceneObject scene, StyleTypeId style)
    {
        var level = AddLevel(scene);
        AddRoadColliders(level, RoadLayout.Start, RoadLayout.End);
        Scenery.Build(scene, level, style);
        // ToArray runs SlipRoad.Add once per junction, at 840, 2040, 3240 and 4440. Left lazy, the
        // query would add the roads again each time it was read.
        var slipRoads = RoadLayout.Junctions.Select(z => SlipRoad.Add(level, z, style)).ToArray();
        foreach (var z in RoadLayout.ConeRows)
            Roadworks.AddConeRow(level, z);

        AddHub(scene, level, slipRoads);
    }

    /// <summary>
    /// Preloading is finished before the level object exists, so scenery and vehicles added
    /// afterwards come after it.
    /// </summary>
    internal static SceneObject AddLevel(SceneObject scene)
    {
        ModelPreload.Finish();
        return scene.AddChild("Level").With(level => level.Tag = "Level");
    }

    /// <summary>Adds all that a run needs besides the road: the hub, the camera and the places for vehicles.</summary>
    internal static ObjectsPool AddHub(SceneObject scene, SceneObject level, PathTriggerSetter[] slipRoads)
    {
        scene.AddChild("SPAWN").AddChild("SPAWN_point1");
        var population = scene.AddChild(CarEnemySpawner.Population);
        var camera = CameraRig.Build(scene);

        var hub = scene.AddChild(ObjectsPool.ObjectName);
        hub.Add(new ObjectsPool { StartRaceObjects = [StartLane.Marker, StartLane.End] });
        hub.Add(new GameVariables());
        hub.Add(new WorldLoop { level = level, population = population, main_camera = camera });
        hub.Add(new RHDFlipper());
        hub.Add(new TrafficSettingsApplicator { _diamondCoef = 1f });
        hub.Add(new GameScoreMileage());
        hub.Add(new GameModeRallyGate());
        hub.Add(new SpawnValidator { _allowableZones = [.. FarCarriagewayZones(hub.AddChild("SpawnZones"))] });
        hub.Add(new CurveRoads { _curveRoads = slipRoads });
        hub.Add(new BurstPool { _bursts = CollisionEffects.Bursts });
        return hub.Require<ObjectsPool>();
    }

    /// <summary>
    /// The Z range is relative to the given parent: the whole road for a level, or minus to plus
    /// half a length for an endless chunk. The road surface is at y = 0, and the inner faces of the
    /// walls lie exactly on LeftWall and RightWall.
    /// </summary>
    internal static void AddRoadColliders(SceneObject level, float fromZ, float toZ)
    {
        var (left, right) = (RoadLayout.LeftWall, RoadLayout.RightWall);
        AddBlock("Ground", Layers.Road, new(left, -SlabThickness), new(right, 0f)).Add(new Road());
        AddBlock("LeftWall", Layers.Barrier, new(left - SlabThickness, -SlabThickness), new(left, WallHeight));
        AddBlock("RightWall", Layers.Barrier, new(right, -SlabThickness), new(right + SlabThickness, WallHeight));

        SceneObject AddBlock(string name, int layer, Vector2 min, Vector2 max)
        {
            var block = level.AddChild(name);
            block.Layer = layer;
            block.Add(Box(new Vector3(min, fromZ), new Vector3(max, toZ)));
            return block;
        }
    }

    /// <summary>
    /// Marks where the far lanes may be used: the inner one over its whole length, the outer one
    /// with a gap at each junction. With the junctions at 840, 2040, 3240 and 4440, its zones are
    /// -300 to 720, 1260 to 1920, 2460 to 3120, 3660 to 4320 and 4860 to 6000. Junctions must stay
    /// more than 540 apart, or a zone would end before it starts.
    /// </summary>
    private static IEnumerable<BoxCollider> FarCarriagewayZones(SceneObject holder)
    {
        yield return Zone(RoadLayout.InnerFarLane, RoadLayout.Start, RoadLayout.End);

        var from = RoadLayout.Start;
        foreach (var junction in RoadLayout.Junctions)
        {
            yield return Zone(RoadLayout.OuterFarLane, from, junction - MergeRoom.Before);
            from = junction + MergeRoom.Beyond;
        }

        yield return Zone(RoadLayout.OuterFarLane, from, RoadLayout.End);

        // Only measured, never touched.
        BoxCollider Zone(float lane, float start, float end)
        {
            var box = Box(new Vector3(lane - 1f, -1f, start), new Vector3(lane + 1f, 1f, end));
            box.Enabled = false;
            return holder.Add(box);
        }
    }

    /// <summary>
    /// Each component of min must be below that of max, or the size turns negative.
    /// </summary>
    private static BoxCollider Box(Vector3 min, Vector3 max) => new() { Centre = (min + max) / 2f, Size = max - min };
}
