using System.Diagnostics.CodeAnalysis;

namespace Torvanne.Scripts.World;

/// <summary>The scene's curve roads, for finding the one on which a new car would stand.</summary>
public sealed class CurveRoads : Component
{
    /// <summary>Metres to either side of a road's start within which a car counts as on it.</summary>
    public const float LineDetectionLatency = 1f;

    internal PathTriggerSetter[] _curveRoads = [];

    public IReadOnlyList<PathTriggerSetter> All => _curveRoads;

    public void AddRange(PathTriggerSetter[] roads) => _curveRoads = roads ?? throw new ArgumentNullException(nameof(roads));

    public IEnumerable<PathTriggerSetter> RoadUnderPosition(Vector3 at) => _curveRoads.Where(road => Covers(road, at));

    public bool TryGetRoad(Vector3 at, [NotNullWhen(true)] out PathTriggerSetter? road)
    {
        // A loop, not the query above: every car that sets off asks.
        foreach (var candidate in _curveRoads)
        {
            if (Covers(candidate, at))
            {
                road = candidate;
                return true;
            }
        }

        road = null;
        return false;
    }

    private static bool Covers(PathTriggerSetter road, Vector3 at) =>
        road.Start.Position.Z <= at.Z && at.Z <= road.End.Position.Z
        && MathF.Abs(road.Start.Position.X - at.X) < LineDetectionLatency;
}
