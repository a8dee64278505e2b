namespace Torvanne.Engine.Audio;

/// <summary>The ears for positioned sounds. Of several, the one that has been enabled longest hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Mixer.Listeners.Remove(this);
}
