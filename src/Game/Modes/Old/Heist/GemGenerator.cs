namespace Torvanne.Old.Modes;

/// <summary>Shows gems leaving the safe.</summary>
public abstract class GemGenerator : Component
{
    public abstract void Generate(int count);
}

/// <summary>Sprays gems for a time that grows with the loss, and can drop solid ones.</summary>
public sealed class GemGeneratorRigidbody : GemGenerator
{
    private const float DropSeconds = 0.25f;

    internal Template _gemPrefab = null!;
    internal SceneObject _spawnPoint = null!;
    internal ParticleEmitter _gemPFX = null!;
    internal int _lossForOneGem = 5;

    /// <summary>Lost gems for each second of spray.</summary>
    internal float impulseDivider = 5f;

    private float endTime;

    public override void Generate(int count)
    {
        endTime = Time.Now + count / impulseDivider;
        if (!_gemPFX.IsEmitting)
            StartRoutine(Spray());
    }

    public IEnumerator<Wait> StartGenerateRigidbodies(int amount)
    {
        for (var left = Math.Max(amount / _lossForOneGem, 1); left > 0; left--)
        {
            _gemPrefab.Create(_spawnPoint.Position, _spawnPoint.Rotation);
            yield return Wait.Seconds(DropSeconds);
        }
    }

    private IEnumerator<Wait> Spray()
    {
        _gemPFX.IsEmitting = true;
        yield return Wait.Until(() => Time.Now > endTime);
        _gemPFX.IsEmitting = false;
    }
}
