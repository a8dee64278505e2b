/*
 * Holds the default rules for gems, boosters and gates, and shows them through read-only
 * properties that read the fields anew each time.
 */
namespace Torvanne.Old.Modes;

/// <inheritdoc cref="IReadOnlyEndlessObjectCollection"/>
public sealed class EndlessObjectCollection : JsonFirebaseParameter, IReadOnlyEndlessObjectCollection
{
    public bool Enabled = true;
    public int GateMult = 25;
    public int GemCost = 10;

    /// <summary>
    /// Only the booster is shifted at random, by up to 100 metres. The gate leaves XPosition at 0,
    /// the road's centre.
    /// </summary>
    public List<EndlessObjectRule> Rule =
    [
        new() { Type = EndlessObjectType.Gem, Distance = 250, Probability = 0.5f, XPosition = 2f },
        new() { Type = EndlessObjectType.Booster, Distance = 2000, DistanceTreshold = 100, Probability = 0.75f, XPosition = 2f },
        new() { Type = EndlessObjectType.Gate, Distance = 5000, Probability = 1f },
    ];

    public IReadOnlyList<EndlessObjectRule> Rules => Rule;
    public int GemsCoast => GemCost;
    public int GateMultiplayer => GateMult;
    public bool IsEnabled => Enabled;

    /// <summary>
    /// Separate from the booster entry in Rule: spaced 100 metres instead of 2000, and certain
    /// instead of 0.75.
    /// </summary>
    public EndlessObjectRule BoosterRule =>
        new() { Type = EndlessObjectType.Booster, Distance = 100, Probability = 1f, XPosition = 2f };
}
