/*
 * Gathers one block from the channels that MixStream routes here, through the span that Input
 * hands out; AddTo then filters it and empties the buffer. FollowGroup sets the filters at once
 * but the volume only as a target, which AddTo reaches over its next block. MixStream holds its
 * lock around these calls.
 */
using NWaves.Filters.BiQuad;

namespace Torvanne.Engine.Audio;

/// <summary>Collects the channels of one group, then filters them and adds them to the mix at the group's volume.</summary>
internal sealed class MixBus
{
    private const float MinLowPassHertz = 40f;
    private const double FlatResonance = 0.707;

    private readonly SoundGroup group;
    private readonly Vector2[] input = new Vector2[MixStream.BlockFrames];
    private readonly LowPassFilter left = new(0.25);
    private readonly LowPassFilter right = new(0.25);
    private float targetGain;
    private float gain;
    private bool hasInput;

    public MixBus(SoundGroup group)
    {
        this.group = group;
        FollowGroup();
        gain = targetGain;
    }

    public Span<Vector2> Input(int frames)
    {
        hasInput = true;
        return input.AsSpan(0, frames);
    }

    public void FollowGroup()
    {
        // Decibels become a factor: 0 gives 1, -20 gives 0.1.
        targetGain = MathF.Pow(10f, group.Decibels / 20f);
        var cutOff = Math.Clamp(group.LowPassHertz, MinLowPassHertz, SoundGroup.OpenLowPassHertz) / Sound.SampleRate;
        left.Change(cutOff, FlatResonance);
        right.Change(cutOff, FlatResonance);
    }

    public void AddTo(Span<Vector2> block)
    {
        if (!hasInput)
            return;

        var step = (targetGain - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] += new Vector2(left.Process(input[i].X), right.Process(input[i].Y)) * (gain + step * i);
        gain = targetGain;
        hasInput = false;
        // Channels add to what the buffer holds, so leftovers would sound again.
        Array.Clear(input);
    }
}
