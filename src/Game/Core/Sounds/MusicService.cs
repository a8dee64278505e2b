/*
 * Play, PlayNext and PlayPrew all start a track through PlayTrack, which checks the mute flag.
 * That flag starts false, so nothing plays until Unmute is called.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Plays a list of tracks on one source that outlives the scenes.</summary>
public sealed class MusicService : Component, IMusicService
{
    internal Sound[] _clips = [];
    internal SoundSource _source = null!;

    private bool _isMusic;
    private int _currentClip;

    public void Play() => PlayTrack(_currentClip);

    public void Pause()
    {
        if (_isMusic)
            _source.Pause();
    }

    public void PlayTrack(int trackNumber)
    {
        if (!_isMusic)
            return;

        // The number must be a valid index into the clips; it is looked up only while music is on.
        _source.Sound = _clips[trackNumber];
        _source.Play();
    }

    public void Mute()
    {
        _isMusic = false;
        _source.Pause();
    }

    public void Unmute()
    {
        _isMusic = true;
        _source.Resume();
    }

    public void PlayNext()
    {
        // The index moves only while unmuted and stops at the ends: with three clips it stays at
        // 2.
        if (_isMusic && _currentClip < _clips.Length - 1)
            PlayTrack(++_currentClip);
    }

    public void PlayPrew()
    {
        if (_isMusic && _currentClip > 0)
            PlayTrack(--_currentClip);
    }

    public void RemoveListener() => Get<SoundListener>()?.Destroy();

    protected override void OnWake() => Owner.KeepAcrossLoads();
}
