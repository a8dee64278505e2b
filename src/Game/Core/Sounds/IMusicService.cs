namespace Torvanne.Scripts.Core;

/// <summary>The background music. While it is muted, only <see cref="Unmute"/> makes it play.</summary>
public interface IMusicService
{
    /// <summary>Plays the current track from its start.</summary>
    void Play();

    void Pause();

    /// <summary>Plays a track without making it the one that next and previous count from.</summary>
    void PlayTrack(int trackNumber);

    void Mute();
    void Unmute();

    /// <summary>Does nothing at the last track.</summary>
    void PlayNext();

    /// <summary>Does nothing at the first track.</summary>
    void PlayPrew();

    /// <summary>Leaves the hearing of positioned sounds to the level's own listener.</summary>
    void RemoveListener();
}
