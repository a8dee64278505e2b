/*
 * Builds a side road whose surface and driving path come from the same curve, Bend, so that cars
 * follow what is drawn. Cars enter at Source, at the tunnel mouth, and head backward along z, from
 * 90 down to the junction at 0. The Entry marker carries the PathInvader that knows the path, the
 * Exit marker the PathReleaser. The spawn timer is tied to both markers through SpawnAlongPlayer,
 * and the PathTriggerSetter that joins path and markers is returned to the caller.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Scenes;
using Torvanne.Content.Worlds;

namespace Torvanne.Content.Templates;

/// <summary>A side road that comes out of a tunnel and joins the far carriageway, with the cars that use it.</summary>
public static class SlipRoad
{
    private const float Length = 90f;
    private const float MouthX = -19f;
    private const float TunnelDepth = 26f;

    /// <summary>A car is lifted by 0.1 m again when it is handed back, so the path ends that much too low.</summary>
    private const float SourceHeight = 0.07f;

    private const float PathLift = 0.13f;

    private static readonly Vector3 Mouth = new(MouthX, 0f, Length);
    private static readonly BezierSegment Bend = BezierSegment.Bend(Mouth, new Vector3(RoadLayout.OuterFarLane, 0f, 0f));

    public static PathTriggerSetter Add(SceneObject level, float junctionZ, StyleTypeId style)
    {
        var root = level.AddChild("SlipRoad", new Vector3(0f, 0f, junctionZ));
        root.AddMesh("Surface", SlipRoadModel.For(style, Bend, TunnelDepth), Scenery.WorldOf(style).Scenery);

        // Only the handles are raised; the end points of Bend are left as they are. Halfway along
        // a cubic curve the two handles weigh 3/4 together, so the path lies about 0.75 * 0.13 =
        // 0.1 m above the surface there.
        var lift = new Vector3(0f, PathLift, 0f);
        var path = root.Add(new BezierPath
        {
            Segments = [Bend with { FromHandle = Bend.FromHandle + lift, ToHandle = Bend.ToHandle + lift }],
        });
        var entry = Marker(root, "Entry", length: 1f, new PathInvader { _path = path }, handsBack: false);
        var exit = Marker(root, "Exit", length: 6f, new PathReleaser(), handsBack: true);
        var road = root.Add(new PathTriggerSetter { _path = path, _start = entry, _end = exit });
        // The markers were created without a position. Call this only once the path and both ends
        // are assigned.
        road.RefreshTails();

        var source = root.AddChild("Source", Mouth + Vector3.UnitY * SourceHeight);
        source.Rotation = CarEnemy.Heading(Direction.Backward);
        var timer = root.Add(new TimerSpawnInitor
        {
            _spawner = root.Add(new CarSpawner { _spawnPoint = source }),
            _spawnDelay = 1.3f,
            _spawnProbability = 0.6f,
        });
        root.Add(new SpawnAlongPlayer { _timerSpawnInitor = timer, _pathStart = entry, _pathEnd = exit });
        return road;
    }

    private static SceneObject Marker(SceneObject root, string name, float length, PathManager manager, bool handsBack)
    {
        var marker = root.AddChild(name);
        // Centred 1 m up with a height of 2 m, the box stands on the marker's origin.
        marker.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new Vector3(2f, 2f, length) });
        marker.Add(manager);
        marker.Add(new EnemyBehaviourActivity { _pathManger = manager, _isActivator = handsBack });
        return marker;
    }
}
