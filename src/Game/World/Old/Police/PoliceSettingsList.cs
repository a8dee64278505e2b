/*
 * Finds police settings by searching the rows from last to first, so the rows must stand in
 * ascending order of StartLevel.
 */
namespace Torvanne.Old.World;

/// <summary>The police's strength by police level.</summary>
public sealed class PoliceSettingsList : JsonFirebaseParameter
{
    internal List<PoliceSettings> _policeSettings =
    [
        new(id: 0, startLevel: 0, mass: 875f, power: 0.28f, maxImpulse: 10f, difficulty: 1),
        new(id: 1, startLevel: 3, mass: 1250f, power: 0.33f, maxImpulse: 10f, difficulty: 2),
        new(id: 1, startLevel: 999, mass: 3800f, power: 1.1f, maxImpulse: 10f, difficulty: 2),
    ];

    /// <summary>The last row, in list order, that the level has reached.</summary>
    public PoliceSettings GetPoliceSettings(int policeLevelIndex)
    {
        // With these rows, level 1 falls through to the one from 0, level 100 stops at the one
        // from 3, and 1001 at the one from 999.
        for (var i = _policeSettings.Count - 1; i >= 0; i--)
        {
            if (_policeSettings[i].StartLevel <= policeLevelIndex)
                return _policeSettings[i];
        }

        // Reached by -1 with these rows. An empty list also gets here, and then index 0 throws.
        Log.Error($"Can't find settings for policeLevelIndex {policeLevelIndex}. Returned zero element");
        return _policeSettings[0];
    }

    public override string ToString() => string.Concat(_policeSettings);
}
