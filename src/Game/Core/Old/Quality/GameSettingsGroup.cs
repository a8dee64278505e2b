namespace Torvanne.Old.Core;

/// <summary>A rendering preset. Resolution, view distance and pixel count are steps, not measures.</summary>
public readonly record struct GameSettingsGroup(
    bool Shadow,
    bool PostProcess,
    int Resolution,
    int ViewDistance,
    int MaxPixelCount,
    bool VibrationOff,
    float LODCoeffitient)
{
    public bool Vibration => true;
    public bool Music => true;
    public bool Sound => true;
    public bool LightInGarage => true;

    public override string ToString() =>
        $"Shadow = {Shadow}, PostProcess = {PostProcess}, Resolution = {Resolution}, ViewDistance = {ViewDistance}";
}
