/*
 * Drives the master volume from one flag, AdsShowing. While it is false, each frame sets the
 * volume to full and ends any ramp, so a mute lasts only while the flag is true.
 * SmoothActivateSound keeps the flag set while RampUp raises the volume, and the ramp clears it at
 * the end.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Holds the master volume at full, except while an ad has taken the sound.</summary>
public sealed class SoundSilencer : Component
{
    /// <summary>
    /// Added once per frame, so the length of the ramp depends on the frame rate.
    /// </summary>
    private const float RampPerFrame = 0.045f;

    private Routine? _activateSoundRoutine;

    public static SoundSilencer? Instance { get => field.OrNull(); private set; }

    public static bool AdsShowing { get; private set; }

    /// <summary>
    /// Only suspends the restoring in OnFrame; the volume itself is lowered by TurnOffSound.
    /// </summary>
    public void DeactivateSound() => AdsShowing = true;

    public void InstantActivateSound() => AdsShowing = false;

    public void SmoothActivateSound()
    {
        // Must be true during the ramp, or OnFrame would jump to full volume and stop the routine.
        AdsShowing = true;
        StopSoundTurnOn();
        _activateSoundRoutine = StartRoutine(RampUp());
    }

    public void TurnOffSound()
    {
        StopSoundTurnOn();
        Log.Info("sound: 0");
        Mixer.Volume = 0f;
    }

    public void StopSoundTurnOn()
    {
        _activateSoundRoutine?.Stop();
        _activateSoundRoutine = null;
    }

    /// <summary>Nothing to do: the next frame without an ad restores the volume.</summary>
    public void TurnOnSound()
    {
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            // A later copy removes itself and returns before it subscribes, so only the first one
            // handles pauses.
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossLoads();
        App.PauseChanged += OnApplicationPause;
    }

    protected override void OnFrame()
    {
        if (AdsShowing)
            return;

        Mixer.Volume = 1f;
        StopSoundTurnOn();
    }

    protected override void OnDestroyed() => App.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool isPaused)
    {
        if (AdsShowing && App.IsIPhone)
            TurnOffSound();
    }

    private IEnumerator<Wait> RampUp()
    {
        var volume = Mixer.Volume;
        // From 0 this takes 23 steps: 22 reach 0.99 and the next gives 1.035, which the line after
        // the loop brings back to 1.
        while (volume < 1f)
        {
            volume += RampPerFrame;
            Mixer.Volume = volume;
            yield return Wait.Frame;
        }

        Mixer.Volume = 1f;
        AdsShowing = false;
        _activateSoundRoutine = null;
    }
}
