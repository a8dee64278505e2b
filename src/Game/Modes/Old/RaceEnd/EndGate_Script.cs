/*
 * Keeps the fireworks hidden until StartFireWork, then lights them a quarter of a second apart.
 * Each one gets its own Repeat routine as soon as it is lit, so the later bursts of different
 * fireworks can overlap. The pauses use real time and so do not depend on the time scale.
 */
namespace Torvanne.Old.Modes;

/// <summary>The fireworks over the older finish gate: each bursts eleven times, ever more slowly.</summary>
public sealed class EndGate_Script : Component
{
    private const float OpeningVolume = 1.25f;
    private const float StaggerSeconds = 0.25f;
    private const int Repeats = 10;
    private const float FirstPauseSeconds = 0.2f;
    private const float PauseGrowthSeconds = 0.1f;

    internal List<ParticleEmitter> FireWork = [];

    public void StartFireWork()
    {
        UISound.Instance?.salut(0, OpeningVolume);
        StartRoutine(LightOneByOne());
    }

    protected override void OnWake() => FireWork.ForEach(firework => firework.Owner.Active = false);

    private static void Burst(ParticleEmitter firework, float volume)
    {
        UISound.Instance?.salut(Rng.Range(1, 3), volume);
        firework.Play();
    }

    private static IEnumerator<Wait> Repeat(ParticleEmitter firework)
    {
        for (var repeat = 0; repeat < Repeats; repeat++)
        {
            // Waits for the last particle to vanish, not just for play to stop, so that one burst
            // has cleared before the next.
            yield return Wait.Until(() => !firework.IsPlaying && firework.ParticleCount == 0);
            // Grows from 0.2 s before the first repeat to 0.2 + 9 * 0.1 = 1.1 s before the tenth.
            yield return Wait.RealSeconds(FirstPauseSeconds + repeat * PauseGrowthSeconds);
            Burst(firework, volume: 1f + 0.05f * Rng.Range(-5, 3));
        }
    }

    private IEnumerator<Wait> LightOneByOne()
    {
        foreach (var firework in FireWork)
        {
            firework.Owner.Active = true;
            Burst(firework, volume: 1f + 0.025f * Rng.Range(-10, 10));
            StartRoutine(Repeat(firework));
            yield return Wait.RealSeconds(StaggerSeconds);
        }
    }
}
