namespace Torvanne.Scripts.Vehicles;

/// <summary>What an obstacle sounds like when the player hits it.</summary>
public sealed class CollisionSound : Component
{
    internal Sound[] sounds = [];
    internal string[] haptics = [];
    internal float soundLevel = 0.6f;
    internal float cooldown = 0.2f;

    private float last;
    private int selected_index;

    public bool haptics_valid => haptics.Length == sounds.Length;

    public Sound Clip() => sounds[selected_index];

    public string Haptic() => haptics[selected_index];

    /// <summary>The volume for this hit: 0 while the one before is still fresh.</summary>
    public float Level()
    {
        if (Time.Now - last < cooldown)
            return 0f;

        last = Time.Now;
        return soundLevel;
    }

    protected override void OnStart() => selected_index = Rng.Range(0, sounds.Length);
}
