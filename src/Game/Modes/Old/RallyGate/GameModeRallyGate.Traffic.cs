/*
 * Chooses the traffic from the number of checkpoints passed, and repairs the player's car at every
 * fifth. GetShortcuts has to run first; where it finds no spawner or no damage component, the
 * calls do nothing.
 */
namespace Torvanne.Old.Modes;

public sealed partial class GameModeRallyGate
{
    private const int GatesPerCycle = 5;
    private const int GatesBetweenJams = 10;
    private const int JamGate = 8;
    private const float BusyStretchChance = 0.7f;
    private const float SpawnGapMetres = 80f;

    /// <summary>Varies the traffic in a cycle of five gates, with a jam in every second cycle.</summary>
    public void GameModeTrafficControl(int checkpoints)
    {
        var place = checkpoints % GatesPerCycle;
        if (place == 4)
            SetTraffic(left: 0f, right: 1f, count: 0);
        else if (place == 3)
            SetTraffic(left: -0.05f, right: 1f, count: 0);
        else
            SetTraffic(left: -0.25f, right: Rng.Value < BusyStretchChance ? 1.5f : 0.5f, count: 0);

        if (place == 0)
            SetTraffic(left: -2.5f, right: 0f, count: 7);
        // Gates 8, 18 and 28 also have place 3 in their cycle, so the lighter setting is sent
        // first and the jam has to come after it.
        if (checkpoints % GatesBetweenJams == JamGate)
            SetTraffic(left: 0f, right: 3f, count: 20);
    }

    public void OnGateRepairs(int checkpoints)
    {
        // A count of 0 passes this test too.
        if (checkpoints % GatesPerCycle == 0)
            car_damage_S?.Repair(1);
    }

    private void SetTraffic(float left, float right, int count) =>
        carEnemySpawner_S?.TrafficToggle(left, right, count, 1f, 1f, 1f, SpawnGapMetres);
}
