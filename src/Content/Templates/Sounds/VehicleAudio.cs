/*
 * Assembles the CarSound of a driven vehicle on a child object, with one positioned source for
 * each slot and the loops of the given engine. WithCrashes and Positioned also serve traffic cars,
 * so a change to either is heard on both.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>The sound hub of a driven vehicle.</summary>
public static class VehicleAudio
{
    private const float PopVolume = 0.3f;
    private const float CreakVolume = 0.5f;

    /// <summary>Goes on a vehicle that has a body and a controller.</summary>
    public static CarSound Add(SceneObject vehicle, EngineNote engine)
    {
        var holder = vehicle.AddChild("Sound");
        var loops = EngineLoops.Of(engine);
        // Sources are added in slot order, so their order on the object matches the enum. A slot
        // added between Engine and Count gets its source without further work. The hub itself
        // follows after the last one.
        for (var slot = CarSound.Slot.Engine; slot < CarSound.Slot.Count; slot++)
            holder.Add(SourceFor(slot));

        // The speed thresholds rise from idle through the gears: 5, 20, 40. Each engine array
        // holds a single loop.
        return holder.Add(new CarSound
        {
            _isMoto = true,
            idle = [loops.Idle],
            accel0 = [loops.Low],
            accel1 = [loops.Medium],
            accel2 = [loops.High],
            IDLE_SPEED = 5f,
            GEAR_0_SPEED = 20f,
            GEAR_1_SPEED = 40f,
            DEACCEL_SCREECH_SPEED = 45f,
            deaccelTires = Sfx.TyreChirp,
            creakBrake = Sfx.BrakeCreak,
            exterior = Sfx.WindLoop,
            exhaustPop = Sfx.ExhaustPop,
            nitroStart = Sfx.NitroStart,
            nitroADD = Sfx.NitroAdded,
            nitroEnd = Sfx.NitroEnd,
            explosion = Sfx.Explosion,
            pointScore = Sfx.Point,
            gate = Sfx.Bell,
        }.WithCrashes());
    }

    internal static CarSound WithCrashes(this CarSound hub)
    {
        hub.headOnClips = Sfx.Crashes;
        // One haptic is made for each clip, so both arrays have the same length however many
        // crashes there are; the scrapes below do likewise.
        hub.headOnHaptics = Array.ConvertAll(Sfx.Crashes, _ => HapticPatterns.Crash);
        hub.scratchClips = Sfx.Scrapes;
        hub.scratchHaptics = Array.ConvertAll(Sfx.Scrapes, _ => HapticPatterns.Rattle);
        return hub;
    }

    /// <summary>At full volume from the chase camera, and gone some way down the road.</summary>
    internal static SoundSource Positioned(float dopplerLevel = 0f) => new()
    {
        MutesInPause = true,
        SpatialBlend = 1f,
        Rolloff = Rolloff.Curved,
        MinDistance = 10f,
        MaxDistance = 110f,
        DopplerLevel = dopplerLevel,
    };

    private static SoundSource SourceFor(CarSound.Slot slot)
    {
        var source = Positioned();
        // Gravel is the only slot given its clip here, already looping. The other sources start
        // without a sound.
        if (slot == CarSound.Slot.Gravel)
            (source.Sound, source.Loop) = (Sfx.GravelLoop, true);
        source.Volume = slot switch
        {
            CarSound.Slot.Other => PopVolume,
            CarSound.Slot.CreakBrake => CreakVolume,
            _ => 1f,
        };
        return source;
    }
}
