/*
 * Lists the countries by which a rival's flag is looked up and among which a name's script
 * chooses.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>The countries that rivals come from.</summary>
public enum Country
{
    /// <summary>
    /// Being 0, this is also the default of a RaceModeEnemy whose country is never set.
    /// </summary>
    Russia = 0,
    USA = 1,
    Brasil = 2,
    Ukraine = 3,
    Mexico = 4,
    India = 5,
    France = 6,
    UnitedKingdom = 7,
    SaudiArabia = 8,
    Germany = 9,
    Italy = 10,
    Canada = 11,
    Poland = 12,
    Spain = 13,
    Turkey = 14,
    Egypt = 15,
    Algeria = 16,
    Morocoo = 17,
    Australia = 18,
    Malaysia = 19,
    Thailand = 20,
    China = 21,
    Japan = 22,
    Mongolia = 23,
    Argentina = 24,
    Greece = 25,
}
