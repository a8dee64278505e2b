using Torvanne.Content.Sounds;
using static Torvanne.Content.Sounds.EngineLoops;

namespace Torvanne.Content.Templates;

/// <summary>A ridden bike's engine note, gearbox and sound hub.</summary>
public static class BikeAudio
{
    /// <summary>Only shares of this matter: the loops carry each engine's real speed.</summary>
    private const float MaxRpm = 10000f;
    private const float LimiterFromShare = 0.93f;

    // Leaves room for the music and the effects.
    private const float LoopVolume = 0.5f;

    private static readonly SoundGroup PlayerEngine = new(BikeSound.Volume, BikeSound.Lowpass);

    /// <summary>Comes after the bike's controls, nitro and scoring.</summary>
    public static void Add(SceneObject bike, EngineNote engine)
    {
        var hub = VehicleAudio.Add(bike, engine);
        bike.Require<Car>()._sound = hub;
        bike.Require<NitroUseTracker>()._carSound = hub;

        // The blender updates first, so that it hears the launch ramp, which overrides the gearbox at the end of a frame.
        var holder = bike.AddChild("EngineSound");
        var blender = holder.Add(Blender(Of(engine)));
        bike.Require<Nitro>()._bikeSound = holder.Add(Gearbox(bike.Require<CarControl>(), blender));
        bike.Add(new MotoSoundInitor
        {
            _overtakeRegister = bike.RequireInChildren<OvertakeRegister>(),
            _nitroInitor = bike.Require<PlayerNitroInitor>(),
        });
    }

    private static BikeSound Gearbox(CarControl control, Halbrint_mobile blender) => new()
    {
        _carControl = control,
        _realisticEngine = blender,
        _impactAbsorber = control.Require<ImpactAbsorber>(),
        _maxRpm = MaxRpm,
        _minRpm = IdleShare * MaxRpm,
        _minGear = 1,
        _maxGear = 6,
        _rpmUpSensetivity = 0.75f,
        _rpmDownSensetivity = 0.55f,
        _maxRpmPrecent = 0.96f,
        _minRpmPrecent = 0.5f,
        _maxVolume = -1f,
        _minVolume = -5f,
        _maxBass = 9000,
        _minBass = 1400,
        _mixerChangeSensetivity = 9f,
    };

    private static Halbrint_mobile Blender(EngineLoops loops) => new()
    {
        audioMixer = PlayerEngine,
        minDistance = 10f,
        maxDistance = 90f,
        dopplerLevel = 0.7f,
        idleClip = loops.Idle,
        idleVolCurve = Curve.Smooth((IdleShare, LoopVolume), (LowShare, 0f)),
        idlePitchCurve = PitchFor(IdleShare),
        lowOnClip = loops.Low,
        lowVolCurve = Curve.Smooth((IdleShare, 0f), (LowShare, LoopVolume), (MediumShare, 0f)),
        lowPitchCurve = PitchFor(LowShare),
        medOnClip = loops.Medium,
        medVolCurve = Curve.Smooth((LowShare, 0f), (MediumShare, LoopVolume), (HighShare, 0f)),
        medPitchCurve = PitchFor(MediumShare),
        highOnClip = loops.High,
        highVolCurve = Curve.Smooth((MediumShare, 0f), (HighShare, LoopVolume), (LimiterFromShare, LoopVolume), (1f, 0.2f)),
        highPitchCurve = PitchFor(HighShare),
        maxRPMClip = loops.Limiter,
        maxRPMVolCurve = Curve.Smooth((LimiterFromShare, 0f), (1f, 0.6f)),
    };

    /// <summary>Every loop sounds the same note at the same revs, and none drops below the idle.</summary>
    private static Curve PitchFor(float loopShare) => Curve.Linear((IdleShare, IdleShare / loopShare), (1f, 1f / loopShare));
}
