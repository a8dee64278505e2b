namespace Torvanne.Engine.Audio;

/// <summary>Ducks the whole mix under a peak that would clip, and lets it back up smoothly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.92f;

    // Share of the lost gain that each sample wins back: about 0.15 s.
    private const float Release = 1f / 6600f;

    private float gain = 1f;

    public Vector2 Process(Vector2 frame)
    {
        gain += (1f - gain) * Release;
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (peak * gain > Ceiling)
            gain = Ceiling / peak;
        return frame * gain;
    }
}
