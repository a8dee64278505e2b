namespace Torvanne.Engine.Audio;

/// <summary>A bus whose volume (decibels) and low-pass cut-off (hertz) follow two named parameters of the mixer.</summary>
public sealed class SoundGroup(string volumeParameter, string lowPassParameter)
{
    public const float OpenLowPassHertz = 20000f;

    public float Decibels => Mixer.GetParameter(volumeParameter);

    public float LowPassHertz => Mixer.GetParameter(lowPassParameter, OpenLowPassHertz);
}
