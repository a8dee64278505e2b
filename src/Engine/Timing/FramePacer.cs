namespace Torvanne.Engine.Timing;

/// <summary>Turns the real time between drawn frames into whole game frames of 1/60 s.</summary>
public sealed class FramePacer
{
    /// <summary>A slower machine drops the rest, so that catching up never becomes the reason for falling behind.</summary>
    public const int MaxFramesPerDraw = 6;

    /// <summary>
    /// A game frame may run this share of a frame early, so that jitter on a 60 Hz display does not skip and double.
    /// </summary>
    private const double EarlyShare = 0.25;

    private double owedFrames;

    /// <summary>How long a host that has nothing to do may sleep.</summary>
    public double SecondsToNextFrame => Math.Max(0.0, 1.0 - EarlyShare - owedFrames) / Time.FramesPerSecond;

    /// <summary>The number of game frames to run now.</summary>
    public int Advance(double realSeconds)
    {
        owedFrames += realSeconds * Time.FramesPerSecond;
        var due = (int)(owedFrames + EarlyShare);
        owedFrames = due > MaxFramesPerDraw ? 0.0 : owedFrames - due;
        return Math.Min(due, MaxFramesPerDraw);
    }
}
