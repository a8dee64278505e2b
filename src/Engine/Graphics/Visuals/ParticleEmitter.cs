namespace Torvanne.Engine.Graphics;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, like a spark or a speed line.</summary>
    Streak,

    /// <summary>Flat on the ground and long along the emitter's path, like a skid mark.</summary>
    Ground,
}

/// <summary>
/// Throws short-lived pictures along its object's forward axis. Playback calls reach the emitters below it too.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private const float FastForwardStepSeconds = 1f / 30f;

    private float playedSeconds;
    private bool isPaused;

    public bool PlaysWhenEnabled { get; set; } = true;
    public bool Loops { get; set; } = true;

    /// <summary>The length of one round of emission, in seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether a playing emitter makes new particles; those alive go on either way.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Particles for each metre that the emitter moves.</summary>
    public float RatePerMetre { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>A new cap on an emitter that has come to life clears its particles.</summary>
    public int MaxParticles
    {
        get;
        set
        {
            field = value;
            if (particles is not null && particles.Length != value)
                (particles, ParticleCount) = (new Particle[value], 0);
        }
    } = 128;

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>In metres a second.</summary>
    public Spread Speed { get; set; } = 1f;

    /// <summary>Width at birth, in metres.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Width at death, as a share of the width at birth.</summary>
    public float EndSizeShare { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour from birth at 0 to death at 1; none fades the particle out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>The greatest angle between a particle's path and the forward axis, in degrees; 180 is every way.</summary>
    public float ConeAngle { get; set; } = 15f;

    /// <summary>The size of the box around the object in which particles are born, in metres.</summary>
    public Vector3 BirthBox { get; set; }

    /// <summary>Downward acceleration, in metres a second squared; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles are carried along with the object instead of being left behind in the world.</summary>
    public bool FollowsOwner { get; set; }

    /// <summary>Share of the object's own velocity that particles left in the world start with.</summary>
    public float InheritedVelocityShare { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Draws each particle high enough that the ground, at y = 0, cuts no straight edge into it.</summary>
    public bool StaysAboveGround { get; set; }

    /// <summary>A streak or ground particle's length over its width.</summary>
    public float Stretch { get; set; } = 6f;

    /// <summary>Whether emission is under way; particles may outlive it.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Ends the emission and lets the living particles finish.</summary>
    public void Stop() => ForFamily(static emitter => emitter.IsPlaying = false);

    /// <summary>Freezes emission and particles until the next <see cref="Play"/>.</summary>
    public void Pause() => ForFamily(static emitter => emitter.isPaused = true);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForFamily(static emitter => emitter.ParticleCount = 0);

    /// <summary>Runs ahead by some seconds, from the very start when <paramref name="restart"/> is set.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        if (restart)
        {
            Stop();
            Clear();
            Play();
        }

        ForFamily(emitter =>
        {
            for (var left = seconds; left > 0f; left -= FastForwardStepSeconds)
                emitter.Advance(MathF.Min(left, FastForwardStepSeconds));
        });
    }

    // Room for the particles is made as the object first comes to life, which is before the race for every effect of a
    // bike or a car: a first spark or puff of smoke in the middle of one must not allocate.
    protected override void OnWake() => particles ??= new Particle[MaxParticles];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        ParticleCount = 0;
    }

    protected override void OnLateFrame()
    {
        if (!isPaused && Time.Delta > 0f)
            Advance(Time.Delta);
    }

    private static void ForFamily(SceneObject root, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Get<ParticleEmitter>() is { } emitter)
                action(emitter);

            ForFamily(root.Children[i], action);
        }
    }

    private void ForFamily(Action<ParticleEmitter> action)
    {
        action(this);
        ForFamily(Owner, action);
    }

    private void Begin()
    {
        isPaused = false;
        if (IsPlaying && Loops)
            return;

        IsPlaying = true;
        playedSeconds = 0f;
        lastPosition = null;
    }
}
