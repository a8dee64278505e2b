/*
 * Launches gems from a pool that Launch fills as needed. StartGenerator starts one of two routines
 * by the generator's type: Explose ends once Size gems are out, while Rain loops without an end of
 * its own. A gem counts as free when its object is inactive, and it goes back to the pool by
 * switching itself off.
 */
namespace Torvanne.Old.Ui;

/// <summary>Throws pooled gems out of its rectangle in one burst, or rains them down for as long as it is shown.</summary>
public sealed class UIGemsGenerator : Component
{
    private const int FewestInBurstBatch = 10;
    private const int MostInBurstBatch = 20;
    private const float BurstCoinChance = 0.3f;
    private const float ShortestBurstGap = 0.05f;
    private const float LongestBurstGap = 0.1f;

    // A batch of rain holds from this many gems to twice as many.
    private const int FirstDownpour = 35;
    private const int StrongestLaterDownpour = 20;
    private const int SteadyDownpour = 5;

    private const float DownpourEasing = 0.1f;
    private const float RainSoundChance = 0.9f;
    private const float StarFlashChance = 0.5f;
    private const float ShortestRainGap = 0.1f;
    private const float LongestRainGap = 0.5f;

    internal Template _particlePrefub = null!;
    internal Template? _starFlashPrefub;
    internal GeneratorType _generatorType;

    /// <summary>Gems in a burst.</summary>
    internal int Size = 50;

    internal float speedMult = 1f;

    private readonly List<UIGemParticle> _particleList = [];

    public enum GeneratorType
    {
        Explose = 0,
        Rain = 1,
    }

    public void StartGenerator() => StartRoutine(_generatorType == GeneratorType.Rain ? Rain() : Explose());

    /// <summary>One of the three coins, or else one of the two gem sounds.</summary>
    internal static void Chink(float coinChance) =>
        UISound.Instance?.FastCoin(Rng.Value < coinChance ? Rng.Range(0, 3) : Rng.Range(4, 6));

    /// <summary>
    /// Frees every gem, so none left over from the last showing hangs in the air.
    /// </summary>
    protected override void OnEnabled() => _particleList.ForEach(particle => particle.Owner.Active = false);

    /// <summary>
    /// The shortest gap is a floor, not the start of the range: with 0.05 and 0.1 about half of the
    /// draws give exactly 0.05.
    /// </summary>
    private static Wait Gap(float shortest, float longest) => Wait.Seconds(MathF.Max(Rng.Value * longest, shortest));

    private IEnumerator<Wait> Explose()
    {
        var half = Require<UiRect>().Size / 2f;
        for (var remaining = Size; remaining > 0;)
        {
            // The last batch is cut to what remains, so exactly Size gems are launched: after two
            // batches of 20 out of 50, at most 10 are left.
            var batch = Math.Min(Rng.Range(FewestInBurstBatch, MostInBurstBatch + 1), remaining);
            for (var i = 0; i < batch; i++)
            {
                Chink(BurstCoinChance);
                // A burst gem doesn't place itself, so it is placed here; a rain gem picks its own
                // position when it starts.
                Launch().Owner.LocalPosition = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), 0f);
            }

            remaining -= batch;
            yield return Gap(ShortestBurstGap, LongestBurstGap);
        }
    }

    private IEnumerator<Wait> Rain()
    {
        var downpour = FirstDownpour;
        while (true)
        {
            // The upper bound is exclusive, so the first batch holds 35 to 69 gems.
            var batch = Rng.Range(downpour, 2 * downpour);
            for (var i = 0; i < batch; i++)
            {
                if (Rng.Value < RainSoundChance)
                    Chink(coinChance: 0f);

                var gem = Launch();
                if (Rng.Value < StarFlashChance)
                    gem.SetStarFlash(_starFlashPrefub);
            }

            // The first batch takes 4 to 7 off 35, and the clamp brings the result down to 20.
            // Later batches wear it down to 5, where it stays.
            downpour = Math.Clamp(downpour - Maths.CeilToInt(batch * DownpourEasing), SteadyDownpour, StrongestLaterDownpour);
            yield return Gap(ShortestRainGap, LongestRainGap);
        }
    }

    private UIGemParticle Launch()
    {
        var gem = _particleList.Find(static particle => !particle.Owner.Active);
        if (gem is null)
        {
            gem = _particlePrefub.Create(Owner).Require<UIGemParticle>();
            _particleList.Add(gem);
        }

        // Marks the gem as taken, so the next search passes over it.
        gem.Owner.Active = true;
        gem.StartParticle(_generatorType, speedMult);
        return gem;
    }
}
