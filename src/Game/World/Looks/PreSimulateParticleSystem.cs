namespace Torvanne.Scripts.World;

/// <summary>Keeps particle effects playing, and starts them as if they had been running for a while.</summary>
public sealed class PreSimulateParticleSystem : Component
{
    /// <summary>The head start, in seconds.</summary>
    internal float time;

    internal List<ParticleEmitter> _particles = [];

    private float timer;
    private bool isFirst = true;

    public void Simulate(float seconds)
    {
        foreach (var emitter in _particles)
            emitter.Simulate(seconds);
    }

    public void Pause()
    {
        foreach (var emitter in _particles)
            emitter.Pause();
    }

    protected override void OnStart() => timer = time;

    protected override void OnStep()
    {
        foreach (var emitter in _particles)
        {
            emitter.Play();
            if (isFirst)
                emitter.Simulate(timer, restart: true);
        }

        isFirst = false;
    }
}
