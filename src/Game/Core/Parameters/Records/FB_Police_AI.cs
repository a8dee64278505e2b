namespace Torvanne.Scripts.Core;

/// <summary>One set of police values; the vehicles take theirs from <see cref="PoliceSettingsList"/> instead.</summary>
public sealed class FB_Police_AI
{
    public int ai_difficulty = 1;
    public float police_mass_coeff = 875f;
    public float police_power_coeff = 0.28f;
    public float police_damage_impulse_max = 10f;
}
