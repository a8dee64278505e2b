namespace Torvanne.Scripts.Vehicles;

// A layer has a source only while it is audible. Its curves run over the share of the maximum revs.
public sealed partial class Halbrint_mobile
{
    private const float LimiterTakeOverVolume = 0.95f;
    private const float HighLayerDuckDivisor = 3.3f;
    private const float TopReverseMetresPerSecond = 55f;
    private const int Layers = 6;

    // Room for a few sources destroyed in the latest frame, which cannot be added again before the end of it.
    private const int KeptSources = 2 * Layers;

    internal bool destroyAudioSources = true;
    internal float dopplerLevel = 1f;
    internal float spatialBlend = 1f;
    internal float pitchMultiplier = 1f;
    internal float optimisationLevel = 0.01f;
    internal Rolloff audioRolloffMode = Rolloff.Curved;
    internal float minDistance = 1f;
    internal bool isReversing;
    internal bool useRPMLimit = true;
    internal bool enableReverseGear;

    internal Sound? idleClip;
    internal Curve idleVolCurve = null!;
    internal Curve idlePitchCurve = null!;
    private SoundSource? engineIdle;

    internal Sound? lowOnClip;
    internal Curve lowVolCurve = null!;
    internal Curve lowPitchCurve = null!;
    private SoundSource? lowOn;

    internal Sound? medOnClip;
    internal Curve medVolCurve = null!;
    internal Curve medPitchCurve = null!;
    private SoundSource? medOn;

    internal Sound? highOnClip;
    internal Curve highVolCurve = null!;
    internal Curve highPitchCurve = null!;
    private SoundSource? highOn;

    internal Sound? maxRPMClip;
    internal Curve maxRPMVolCurve = null!;
    private SoundSource? maxRPM;

    internal Sound? reversingClip = null;
    internal Curve reversingVolCurve = null!;
    internal Curve reversingPitchCurve = null!;
    private SoundSource? reversing;

    private float clipsValue;

    // Sources made as the blender starts, and those of layers that fell silent, to be added as new ones when a layer is
    // heard, so that revs rising and falling through the curves build nothing in a race.
    [NotCopied] private readonly List<SoundSource> _spareSources = new(KeptSources);

    public void DestroyAll()
    {
        Remove(ref engineIdle);
        Remove(ref lowOn);
        Remove(ref medOn);
        Remove(ref highOn);
        if (useRPMLimit)
            Remove(ref maxRPM);
        if (enableReverseGear)
            Remove(ref reversing);
    }

    private void Remove(ref SoundSource? source)
    {
        if (source is null)
            return;

        source.Destroy();
        if (_spareSources.Count < KeptSources)
            _spareSources.Add(source);
        source = null;
    }

    /// <summary>Sources for every layer at once, and room for them among the object's components.</summary>
    private void MakeSpareSources()
    {
        while (_spareSources.Count < Layers)
            _spareSources.Add(new SoundSource());
        Owner.MakeRoomForComponents(Layers);
    }

    /// <summary>A source to add as a new one: a spare, when one is ready, or else a new one.</summary>
    private SoundSource NewSource()
    {
        for (var i = _spareSources.Count - 1; i >= 0; i--)
        {
            var source = _spareSources[i];
            if (source.Renew())
            {
                _spareSources.RemoveAt(i);
                return source;
            }
        }

        return new SoundSource();
    }

    private float VolumeOf(Curve volumeCurve) => volumeCurve.Evaluate(clipsValue) * masterVolume;

    private float PitchOf(Curve pitchCurve) => pitchCurve.Evaluate(clipsValue) * pitchMultiplier;

    private bool IsAudible(Curve volumeCurve) => VolumeOf(volumeCurve) > optimisationLevel;

    private void BlendLayers()
    {
        clipsValue = engineCurrentRPM / maxRPMLimit;
        Blend(ref engineIdle, idleClip, idleVolCurve, idlePitchCurve);
        Blend(ref lowOn, lowOnClip, lowVolCurve, lowPitchCurve);
        Blend(ref medOn, medOnClip, medVolCurve, medPitchCurve);
        Blend(ref highOn, highOnClip, highVolCurve, highPitchCurve,
            maxRPM?.Volume >= LimiterTakeOverVolume ? HighLayerDuckDivisor : 1f);
        BlendLimiter();
        BlendReversing();
    }

    private void Blend(ref SoundSource? source, Sound? clip, Curve volumeCurve, Curve pitchCurve, float divisor = 1f)
    {
        if (clip is null)
            return;

        if (source is null)
        {
            source = IsAudible(volumeCurve) ? CreateLayer(clip, volumeCurve, pitchCurve) : null;
            return;
        }

        source.Volume = VolumeOf(volumeCurve) / divisor;
        source.Pitch = PitchOf(pitchCurve);
        if (destroyAudioSources && source.Volume < optimisationLevel)
            Remove(ref source);
    }

    private void BlendLimiter()
    {
        useRPMLimit &= maxRPMClip is not null;
        if (useRPMLimit && IsAudible(maxRPMVolCurve))
            Blend(ref maxRPM, maxRPMClip, maxRPMVolCurve, highPitchCurve);
        else if (!useRPMLimit || destroyAudioSources)
            Remove(ref maxRPM);
        else
            maxRPM?.Volume = MathF.Min(maxRPM.Volume, maxRPMVolCurve.Evaluate(clipsValue));
    }

    /// <summary>Whether it is heard goes by the revs, how it sounds by the road speed.</summary>
    private void BlendReversing()
    {
        enableReverseGear &= reversingClip is not null;
        isReversing &= enableReverseGear;
        if (!isReversing || !IsAudible(reversingVolCurve))
        {
            if (!isReversing || destroyAudioSources)
                Remove(ref reversing);
        }
        else if (reversing is null)
        {
            reversing = CreateLayer(reversingClip!, reversingVolCurve, reversingPitchCurve);
        }
        else
        {
            var speedShare = carCurrentSpeed / TopReverseMetresPerSecond;
            reversing.Volume = reversingVolCurve.Evaluate(speedShare) * masterVolume;
            reversing.Pitch = reversingPitchCurve.Evaluate(speedShare);
        }
    }

    private SoundSource CreateLayer(Sound clip, Curve volumeCurve, Curve pitchCurve)
    {
        var source = NewSource();
        source.SpatialBlend = spatialBlend;
        source.Rolloff = audioRolloffMode;
        source.DopplerLevel = dopplerLevel;
        source.Volume = VolumeOf(volumeCurve);
        source.Pitch = PitchOf(pitchCurve);
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        source.Loop = true;
        source.Sound = clip;
        source.Group = audioMixer;
        source.PlaysWhenEnabled = true;
        return Owner.Add(source);
    }
}
