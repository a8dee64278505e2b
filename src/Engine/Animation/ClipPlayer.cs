namespace Torvanne.Engine.Animation;

/// <summary>Plays one of its clips at a time, by name, on its object and those under it.</summary>
public class ClipPlayer : Component
{
    private readonly Dictionary<string, float> clipSpeeds = [];
    private float time;
    private float eventsFiredUntil;
    private int playCount;

    public event Action<string>? EventFired;

    public List<Clip> Clips { get; init; } = [];

    /// <summary>The clip that starts whenever the player is enabled with nothing playing.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Whether slow motion and pause hold the clips back; the interface normally ignores both.</summary>
    public bool UsesGameTime { get; set; }

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    /// <summary>Runs an action whenever a clip fires the event of this name.</summary>
    public ClipPlayer On(string eventName, Action action)
    {
        EventFired += fired =>
        {
            if (fired == eventName)
                action();
        };
        return this;
    }

    /// <summary>Starts a clip from its beginning in place of the current one, and shows its first moment at once.</summary>
    public void Play(string clipName)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name != clipName)
                continue;

            Play(clip);
            return;
        }

        Log.Warning($"Animation: '{Owner.Name}' has no clip '{clipName}'");
    }

    public void Play(Clip clip)
    {
        (Current, time, eventsFiredUntil) = (clip, 0f, -1f);
        playCount++;
        clip.Sample(Owner, 0f);
    }

    /// <summary>Plays the default clip, or else the first.</summary>
    public void Play() => Play(DefaultClip ?? Clips[0].Name);

    /// <summary>Sets the pace of one clip, on top of <see cref="Speed"/>.</summary>
    public void SetSpeed(string clipName, float speed) => clipSpeeds[clipName] = speed;

    public void Stop()
    {
        Current = null;
        playCount++;
    }

    /// <summary>The groups that the clips fade are added as the player wakes, so that a first fade in a race adds none.</summary>
    protected override void OnWake()
    {
        foreach (var clip in Clips)
            clip.Prepare(Owner);
    }

    protected override void OnEnabled()
    {
        if (Current is null && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (Current is not { } clip)
            return;

        time += Speed * clipSpeeds.GetValueOrDefault(clip.Name, 1f) * (UsesGameTime ? Time.Delta : Time.RealDelta);
        var (from, until) = (eventsFiredUntil, MathF.Min(time, clip.Seconds));
        var hasEnded = time >= clip.Seconds;
        eventsFiredUntil = hasEnded ? -1f : until;
        if (hasEnded && clip.Loops)
            time -= clip.Seconds;
        else if (hasEnded)
            Current = null;

        var play = playCount;
        clip.Sample(Owner, until);
        foreach (var (eventName, at) in clip.Events)
        {
            if (at > from && at <= until)
                EventFired?.Invoke(eventName);
        }

        // An event or a switched object may have started or stopped something meanwhile.
        if (Current is null && clip.Next is not null && play == playCount)
            Play(clip.Next);
    }
}
