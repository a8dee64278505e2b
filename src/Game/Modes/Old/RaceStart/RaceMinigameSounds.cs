/*
 * Layers one-shot revs over two looping idles, one of each for the player and the rival.
 * PlayAmbientSounds has to come first, because it stores the two bikes whose engine pitch the revs
 * read. RaceStartupTachometer has to be set before the idles have faded in, since each then waits
 * on its IsStoped before it fades out. The tachometer passes in every needle value it shows, and
 * the rival's revs at both ends of each burst.
 */
namespace Torvanne.Old.Modes;

/// <summary>The idling and the revving of both bikes during the older start.</summary>
public sealed class RaceMinigameSounds : Component
{
    private const float PlayerIdleVolume = 0.4f;
    private const float RivalIdleVolume = 0.25f;
    private const float LowestIdlePitch = 0.7f;
    private const float HighestIdlePitch = 1.5f;
    private const float FadeInPerSecond = 0.35f;
    private const float FadeOutPerSecond = 0.75f;

    /// <summary>A rev that is still sounding is cut short by one press in this many.</summary>
    private const int InterruptOdds = 4;

    internal Sound[] _engineUP = [];
    internal Sound[] _engineDWN = [];
    internal Sound _engineAmbient = null!;
    internal SoundSource _enemysoundUP = null!;

    /// <summary>The player's, then the rival's.</summary>
    internal SoundSource[] _soundAmbient = [];

    internal SoundSource _soundUP = null!;
    internal SoundSource _soundDWN = null!;

    private Car _playerCar = null!;
    private Car _enemyCar = null!;
    private bool _wasRising;

    public RaceStartupTachometer RaceStartupTachometer { get; set; } = null!;

    public void PlayAmbientSounds(Car player, Car rival)
    {
        (_playerCar, _enemyCar) = (player, rival);
        StartRoutine(Idle(_soundAmbient[0], PlayerIdleVolume, player));
        StartRoutine(Idle(_soundAmbient[1], RivalIdleVolume, rival));
    }

    public void PlayerAccelerateSound(float rpm, bool hasRisen)
    {
        // Only a change of direction gets through, so holding the button gives one rev, not one
        // per frame. When a rise is turned down by the draw, _wasRising stays false and the next
        // call with a rise draws again.
        if (hasRisen == _wasRising || (hasRisen && _soundUP.IsPlaying && Rng.Range(0, InterruptOdds) != 0))
            return;

        _wasRising = hasRisen;
        // With revs of 0..1 the volume runs from 1.5 to 1.75.
        Rev(hasRisen ? _soundUP : _soundDWN, hasRisen, _playerCar, volume: rpm * 0.25f + 1.5f);
    }

    /// <summary>
    /// Rises and falls share one source, so a fall takes over from the rise before it. The volume
    /// lies between 0.5 and 0.9, in steps of 0.02.
    /// </summary>
    public void RivalAccelerateSound(bool hasRisen) =>
        Rev(_enemysoundUP, hasRisen, _enemyCar, volume: 0.5f + 0.02f * Rng.Range(0, 21));

    private void Rev(SoundSource source, bool hasRisen, Car bike, float volume)
    {
        source.Sound = Rng.Pick(hasRisen ? _engineUP : _engineDWN);
        source.Pitch = bike.Sound.GetEnginePitch();
        source.Volume = volume;
        source.Play();
    }

    private IEnumerator<Wait> Idle(SoundSource source, float volume, Car bike)
    {
        source.Loop = true;
        source.Volume = 0f;
        source.Sound = _engineAmbient;
        source.Pitch = Maths.Clamp(bike.Sound.GetEnginePitch(), LowestIdlePitch, HighestIdlePitch);
        source.Play();

        yield return Wait.For(Fade(source, volume, FadeInPerSecond));
        yield return Wait.Until(() => RaceStartupTachometer.IsStoped);
        yield return Wait.For(Fade(source, 0f, FadeOutPerSecond));
    }

    private static IEnumerator<Wait> Fade(SoundSource source, float volume, float perSecond)
    {
        // The exact comparison can end because MoveTowards stops on the target instead of passing
        // it. The player's idle needs about 1.1 seconds to reach 0.4.
        while (source.Volume != volume)
        {
            yield return Wait.Step;
            source.Volume = Maths.MoveTowards(source.Volume, volume, perSecond * Time.Step);
        }
    }
}
