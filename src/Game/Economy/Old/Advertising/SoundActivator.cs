/*
 * Asks for the sound and clears the mutes when TurnOnSound is called; its touch trigger, which
 * must be assigned before OnWake, is disabled on being touched.
 */
namespace Torvanne.Old.Economy;

/// <summary>Brings the sound back after an ad.</summary>
public sealed class SoundActivator : Component
{
    internal TouchTrigger _touchTrigger = null!;

    public void TurnOnSound()
    {
        SoundSilencer.Instance?.SmoothActivateSound();
        AdsStateSetter.ClearSetters();
    }

    protected override void OnWake() => _touchTrigger.Touched += () => _touchTrigger.Enabled = false;
}
