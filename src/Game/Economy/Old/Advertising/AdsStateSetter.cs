/*
 * Mutes the game through SoundSilencer and lists the mutes in force in Setters, which all
 * instances share.
 */
namespace Torvanne.Old.Economy;

/// <summary>Keeps the game silent for the length of one ad.</summary>
public sealed class AdsStateSetter
{
    private bool _activated;

    /// <summary>The mutes in force.</summary>
    public static List<AdsStateSetter> Setters { get; } = [];

    public static void ClearSetters()
    {
        // Deactivate removes its setter from the list, and a foreach over a list that changes
        // throws, so the loop walks a copy.
        foreach (var setter in Setters.ToArray())
            setter.Deactivate();

        Setters.Clear();
    }

    public void Activate()
    {
        // With SilentAds off nothing is muted or listed, and Deactivate on a fresh setter then
        // does nothing.
        if (!FirebaseParameters.SilentAds)
            return;

        Log.Info($"Sound: Mute {Clock.LocalNow}");
        Setters.Add(this);
        _activated = true;
        SoundSilencer.Instance?.DeactivateSound();
    }

    public void Deactivate()
    {
        if (!_activated)
            return;

        Log.Info($"Sound: Unmute {Clock.LocalNow}");
        SoundSilencer.Instance?.InstantActivateSound();
        Setters.Remove(this);
    }
}
