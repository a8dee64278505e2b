namespace Torvanne.Content.Sounds;

/// <summary>Which side of its cut-off a filter lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A resonant state-variable filter, which stays stable when its cut-off moves in every sample.</summary>
internal struct SweepFilter(Pass pass, float resonance = 0.707f)
{
    private const float MaxHertz = 18000f;

    private float tunedHertz;
    private float slope;
    private float bandState;
    private float lowState;

    public float Next(float input, float hertz)
    {
        if (hertz != tunedHertz)
        {
            tunedHertz = hertz;
            slope = MathF.Tan(MathF.PI * MathF.Min(hertz, MaxHertz) / Sound.SampleRate);
        }

        var damping = 1f / resonance;
        var high = (input - (slope + damping) * bandState - lowState) / (1f + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
