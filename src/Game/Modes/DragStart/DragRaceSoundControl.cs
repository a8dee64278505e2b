/*
 * Turns the throttle reports of both engines into sound, with one routine and one source for each
 * bike. An opened throttle starts Rev, which plays random clips one after another; a closed one
 * starts Fade, which lowers the volume and then stops the source. The stored flags let only
 * changes through. At launch DragRaceStopped calls StopAllSounds, which clears the flag that keeps
 * the Rev loops going and fades both sources.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Scripts.Modes;

/// <summary>Plays engine clips while the two bikes are revved on the start line. Idle until it is initialised.</summary>
public sealed class DragRaceSoundControl : Component
{
    private const float PlayerVolume = 1.5f;
    private const float RivalVolume = 0.25f;
    private const float VolumeSpread = 0.5f;
    private const float FadePerSecond = 2f;

    internal List<Sound> _audioClips = [];
    internal SoundSource _playerAudioSource = null!;
    internal SoundSource _rivalAudioSource = null!;

    private DragRacePlayerEngine _playerEngine = null!;
    private DragRaceRivalEngine _rivalEngine = null!;
    private Routine? _playerRoutine;
    private Routine? _rivalRoutine;
    private bool _playerAccelerate;
    private bool _rivalAccelerate;
    private bool _isActive;

    public void Initialize(DragRace dragRace, DragRacePlayerEngine playerEngine, DragRaceRivalEngine rivalEngine)
    {
        _playerEngine = playerEngine;
        _rivalEngine = rivalEngine;
        dragRace.DragRaceStopped += StopAllSounds;
        rivalEngine.Accelerate += RivalAccelerate;
        playerEngine.Accelerate += PlayerAccelerate;
        _isActive = true;
    }

    public void PlayerAccelerate(bool isRevving)
    {
        // Engines repeat the same report frame after frame. Without this check each one would
        // restart the routine, and the clip with it.
        if (isRevving == _playerAccelerate)
            return;

        _playerAccelerate = isRevving;
        Restart(ref _playerRoutine, isRevving ? Rev(_playerAudioSource, _playerEngine, PlayerVolume) : Fade(_playerAudioSource));
    }

    public void RivalAccelerate(bool isRevving)
    {
        if (isRevving == _rivalAccelerate)
            return;

        _rivalAccelerate = isRevving;
        Restart(ref _rivalRoutine, isRevving ? Rev(_rivalAudioSource, _rivalEngine, RivalVolume) : Fade(_rivalAudioSource));
    }

    public void StopAllSounds(ZoneType zone)
    {
        // A Rev routine that is still running isn't stopped here: it sees the cleared flag once
        // its current clip is over, while Fade lowers the volume alongside it.
        _isActive = false;
        _playerRoutine = StartRoutine(Fade(_playerAudioSource));
        _rivalRoutine = StartRoutine(Fade(_rivalAudioSource));
    }

    private static IEnumerator<Wait> Fade(SoundSource source)
    {
        while (source.Volume > 0f)
        {
            yield return Wait.EndOfFrame;
            // The volume drops by 2 a second, so a source at 0.5 is silent after about a quarter
            // of a second.
            source.Volume -= FadePerSecond * Time.Delta;
        }

        source.Stop();
    }

    private void Restart(ref Routine? routine, IEnumerator<Wait> steps)
    {
        // The old routine has to end first, or a fade still under way would go on lowering the
        // volume of the new revving.
        routine?.Stop();
        routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> Rev(SoundSource source, DragRaceEngine engine, float volume)
    {
        // The volume is set anew each time because a fade may have left it at zero. A draw of 0.5
        // gives 1.75 for the player and 0.5 for the rival.
        source.Volume = volume + VolumeSpread * Rng.Value;
        source.Pitch = engine.MotoStaticData.EnginePitch;
        while (_isActive)
        {
            source.Sound = Rng.Pick(_audioClips);
            source.Play();
            // The wait comes before the check, so each round lasts at least a frame even if the
            // clip isn't playing; otherwise the outer loop could spin without yielding.
            do
                yield return Wait.Frame;
            while (source.IsPlaying);
        }

        source.Stop();
    }
}
