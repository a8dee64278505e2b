namespace Torvanne.Scripts.Core;

/// <summary>Assembles one run in the loaded level scene.</summary>
public interface IRunLevelService
{
    /// <summary>Builds bikes, traffic, decor and camera, and returns the player's bike. Speeds are in m/s.</summary>
    SceneObject Run(
        IReadOnlyList<TrafficSettings> trafficSettings,
        TrafficSettings defaultTrafficSettings,
        float leftLineSpeed,
        float rightLineSpeed,
        LevelDecor? decor,
        Vector3 startPosition,
        float levelLength,
        MotoTypeId opponentType,
        bool isTwoSideRoad,
        bool canSwitchLine,
        bool withoutOpponent);
}
