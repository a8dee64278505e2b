/*
 * Picks a spot past the goal and fills it: a Time level gets the bomb exposition, other levels a
 * random preloaded building, and a heist stage before the last gets nothing. A preloaded building
 * also clears its plot and shifts the goal through checkPointOffset, which UpdateDistanceToTarget
 * adds from then on. GetShortcuts and a first UpdateDistanceToTarget have to come before, since
 * the spot is worked out from the bike's place and distance_to_goal.
 */
namespace Torvanne.Old.Modes;

public sealed partial class GameModeRallyGate
{
    private const float ChunkMetres = 120f;
    private const float PlacementGrainMetres = 5f;
    private const float RunOutMetres = 125f;
    private const float DesertRunOutMetres = 180f;
    private const float BuildingHalfLengthMetres = 58f;
    private const string CheckpointName = "CheckPoint";

    private static readonly string[] DesertScenes = ["desert3_sunset", "desert3_sunset_first_game"];

    private static readonly string[] RoadMaterials =
    [
        "M_Road_Desert1",
        "M_Road_Desert1_blends",
        "M_Roads0130_1_rainy",
        "M_Roads0130_1_seamless_LOD0",
        "M_Roads0130_1_seamless_LOD2",
        "M_Roads0130_1_seamless_LOD2_menu",
    ];

    /// <summary>Puts the level's end building across the road beyond the goal.</summary>
    public void CreateEndBuilding()
    {
        var position = Vector3.UnitZ * EndBuildingDistance();
        var isMidHeist = LevelManager.GameType == GameType.Heist && !HeistManager.IsLastStage;
        if (!isMidHeist)
        {
            var level = SceneTree.Require("Level");
            if (LevelManager.CurrentJob.LevelType == LevelType.Time)
                _objectsPool.GetBombLevelEndExposition().Create(level).Position = position;
            else
                PlacePreloadedBuilding(level, position);
        }

        // Has to stay last, because the placement above picks from the preloaded buildings.
        _objectsPool.DestroyPreloadedEndExpositions();
    }

    /// <summary>
    /// Looks at the object, its parent and its grandparent; anything nested deeper is not spared.
    /// </summary>
    private static bool IsPartOfCheckpoint(SceneObject item) =>
        item.Name == CheckpointName || item.Parent?.Name == CheckpointName || item.Parent?.Parent?.Name == CheckpointName;

    /// <summary>Hides what stands on the building's plot; its own ground takes over the road's surface.</summary>
    private static void ClearPlot(SceneObject building, float z)
    {
        // The list is copied first because the loop switches objects off while it walks the active
        // ones.
        foreach (var item in SceneTree.ActiveObjects().ToList())
        {
            // Judged by the object's own position, not its extent: for a building at 1000,
            // whatever lies between 942 and 1058 is on the plot.
            var isOnPlot = MathF.Abs(item.Position.Z - z) < BuildingHalfLengthMetres;
            var isSpared = item.Layer == Layers.Vehicle || IsPartOfCheckpoint(item) || item.IsWithin(building);
            if (!isOnPlot || isSpared || item.Get<MeshView>() is not { } view)
                continue;

            // The surface is read before the road piece is hidden. If several pieces match, the
            // last one decides the ground.
            if (item.Layer == Layers.Road && view.Material is { } surface && RoadMaterials.Contains(surface.Name))
                building.Child("GROUND")?.Get<MeshView>()?.Material = surface;
            if (view.Enabled)
                item.Active = false;
        }
    }

    private float EndBuildingDistance()
    {
        var lastChunk = MathF.Round(_playerCar.Position.Z + MathF.Floor(distance_to_goal / ChunkMetres) * ChunkMetres);
        var runOut = DesertScenes.Contains(SceneDirector.Current?.Name) ? DesertRunOutMetres : RunOutMetres;
        // Rounds up to the next 5 metres. For a bike at 12 with 2000 metres to go, 16 whole chunks
        // end at 1932; the run-out makes that 2057, placed at 2060, or 2115 in a desert scene.
        return PlacementGrainMetres * MathF.Ceiling((lastChunk + runOut) / PlacementGrainMetres);
    }

    private void PlacePreloadedBuilding(SceneObject level, Vector3 position)
    {
        _objectsPool.FindingEndExpositions();
        var buildings = _objectsPool.endBuilding_prefub;
        if (buildings.Length == 0)
        {
            Log.Warning("The scene has no end building to place");
            return;
        }

        var building = buildings[Rng.Range(0, buildings.Length)];
        _objectsPool.endBuilding = building;
        building.Parent = level;
        ClearPlot(building, position.Z);
        building.Position = position;

        var gap = MathF.Abs(distance_to_goal - position.Z);
        Log.Info($"checkPointOffset2 {gap} = distance_to_goal {distance_to_goal} - Pos {position.Z}");
        // With 2000 metres to go and a building at 2060, the gap of 60 less 58 moves the goal 2
        // metres on; a gap below 58 brings it nearer.
        checkPointOffset = gap - BuildingHalfLengthMetres;
    }
}
