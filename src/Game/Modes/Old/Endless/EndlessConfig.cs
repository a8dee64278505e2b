/*
 * Holds the default settings of the endless mode, from the switch that hides the board button to
 * the rival count and the police waves.
 */
namespace Torvanne.Old.Modes;

/// <summary>The switches of the endless run, and its police waves.</summary>
public sealed class EndlessConfig : JsonFirebaseParameter
{
    private const int SafeZoneMetres = 5000;

    public bool IsEnabled = true;
    public bool IsComplexPolice = true;

    /// <summary>Metres. It places the police of every mode.</summary>
    public float PoliceSpawnDistanceFromPlayer = 500f;
    /// <summary>
    /// The target handed to FavoriteRecordFilter. Zero or less empties the favourites.
    /// </summary>
    public int FavoritesCount = 10;
    public float IncreaseDensityPerSpawn = 0.001f;

    /// <summary>
    /// Ordered from easy to insane. The first wave has no cars and no length, the hard ones repeat
    /// the car counts and lengths of the first four easy waves that have cars, and all share one
    /// safe zone.
    /// </summary>
    public PoliceWave[] EndlessPoliceWaves =
    [
        new(PoliceMode.Easy, carAmount: 0, lenght: 0, SafeZoneMetres),
        new(PoliceMode.Easy, carAmount: 1, lenght: 2000, SafeZoneMetres),
        new(PoliceMode.Easy, carAmount: 1, lenght: 3000, SafeZoneMetres),
        new(PoliceMode.Easy, carAmount: 2, lenght: 5000, SafeZoneMetres),
        new(PoliceMode.Easy, carAmount: 2, lenght: 7000, SafeZoneMetres),
        new(PoliceMode.Easy, carAmount: 3, lenght: 8000, SafeZoneMetres),
        new(PoliceMode.Hard, carAmount: 1, lenght: 2000, SafeZoneMetres),
        new(PoliceMode.Hard, carAmount: 1, lenght: 3000, SafeZoneMetres),
        new(PoliceMode.Hard, carAmount: 2, lenght: 5000, SafeZoneMetres),
        new(PoliceMode.Hard, carAmount: 2, lenght: 7000, SafeZoneMetres),
        new(PoliceMode.Insane, carAmount: 3, lenght: 8000, SafeZoneMetres),
    ];
}
