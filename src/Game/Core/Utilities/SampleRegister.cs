/*
 * Keeps two parallel arrays as a sliding window: Add shifts both one place to the left and writes
 * the newest pair at the end, so one index means the same sample in both.
 */
namespace Torvanne.Scripts.Core;

/// <summary>One vehicle's latest positions along the road with their game times, oldest first.</summary>
public sealed class SampleRegister
{
    private const int MinSamples = 3;

    private int _samplesTaken;

    public float[] Positions { get; private set; } = [];

    public float[] Times { get; private set; } = [];

    public bool IsFull => _samplesTaken >= Positions.Length;

    public void Add(float position, float time, int length)
    {
        if (length != Positions.Length)
        {
            Positions = new float[Math.Max(length, MinSamples)];
            Times = new float[Positions.Length];
        }

        Push(Positions, position);
        Push(Times, time);
        _samplesTaken++;
    }

    private static void Push(float[] values, float newest)
    {
        // CopyTo handles overlapping spans correctly, so pushing 4 onto [1, 2, 3] gives [2, 3, 4].
        values.AsSpan(1).CopyTo(values);
        values[^1] = newest;
    }
}
