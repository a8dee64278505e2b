/*
 * Holds one row of police tuning, which PoliceSettingsList picks by comparing StartLevel with the
 * police level. The values are passed in once and read through the properties.
 */
namespace Torvanne.Old.World;

/// <summary>How heavy, strong and clever police cars are from one police level on.</summary>
public sealed class PoliceSettings(int id, int startLevel, float mass, float power, float maxImpulse, int difficulty)
{
    internal int _id = id;
    internal int _startLevel = startLevel;
    internal float _police_mass_coeff = mass;
    internal float _police_power_coeff = power;
    internal float _police_damage_impulse_max = maxImpulse;
    internal int _ai_difficulty = difficulty;

    /// <summary>Selects the car's model.</summary>
    public int ID => _id;
    /// <summary>
    /// Inclusive: a row with 3 applies from level 3 until a later row is reached.
    /// </summary>
    public int StartLevel => _startLevel;
    public float PoliceMassCoeff => _police_mass_coeff;
    public float PolicePowerCoeff => _police_power_coeff;
    public float PoliceDamageImpulseMax => _police_damage_impulse_max;
    public int AIDifficulty => _ai_difficulty;

    /// <summary>
    /// Ends without a separator, so rows joined by PoliceSettingsList follow each other directly.
    /// </summary>
    public override string ToString() =>
        $"ID = {ID}, StartLevel = {StartLevel}, PoliceMassCoeff = {PoliceMassCoeff}, PolicePowerCoeff = {PolicePowerCoeff}, " +
        $"PoliceDamageImpulseMax = {PoliceDamageImpulseMax}, AIDifficulty = {AIDifficulty}";
}
