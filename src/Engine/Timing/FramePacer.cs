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

    /// <summary>
    /// While the game is covered a stall is caught up with, up to this many frames: such as the one that loads a scene
    /// and first draws it, which would otherwise hold a curtain up for longer than its own timing.
    /// </summary>
    public const int MaxFramesPerCoveredDraw = 30;

    /// <summary>The number of game frames to run now.</summary>
    /// <param name="isCovered">Whether nobody sees the game, so that catching up shows no jump.</param>
    public int Advance(double realSeconds, bool isCovered = false)
    {
        var most = isCovered ? MaxFramesPerCoveredDraw : MaxFramesPerDraw;
        owedFrames += realSeconds * Time.FramesPerSecond;
        var due = (int)(owedFrames + EarlyShare);
        owedFrames = due > most ? 0.0 : owedFrames - due;
        return Math.Min(due, most);
    }
}
