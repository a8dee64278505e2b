/*
 * Registers four league assets, Gold, Silver, Bronze and Endless, and gives access to them through
 * Of and Endless. Variant builds a reward set of three tiers, Tier fills each with gems and
 * tickets, and Paint makes the extra prize that some variants have. The rewards are made inside
 * the loaders, so they are built when a league is loaded and not while Register runs.
 */
namespace Torvanne.Content.Data;

/// <summary>The three leagues with their reward variants, and the endless board.</summary>
/// <remarks>The tiers' places and amounts are left to <see cref="TourneyRewardConfig"/>, which sets them at every read.</remarks>
public static class LeagueCatalogue
{
    private const string EndlessPath = "Leagues/Endless";

    public static League Endless => Assets.Load<League>(EndlessPath);

    public static League Of(LeagueType type) => Assets.Load<League>(PathOf(type));

    public static void Register()
    {
        // Gold has a paint in both variants, Silver only in the second and Bronze in none.
        Register(LeagueType.Gold, () => [Variant(Paint("Champion", pattern: 1)), Variant(Paint("Laureate", pattern: 2))]);
        Register(LeagueType.Silver, () => [Variant(), Variant(Paint("Contender", pattern: 3))]);
        Register(LeagueType.Bronze, () => [Variant()]);
        // Shares the Bronze type but has its own path, so Of(LeagueType.Bronze) does not return
        // it.
        Assets.Register(EndlessPath, () => new League
        {
            _name = "Endless",
            _id = Old._scripts.SocialServiceRoot.ServerLeaderboard.EndlessID,
            _type = LeagueType.Bronze,
            _rewards = [Variant()],
        });
    }

    /// <summary>
    /// Of and Register both go through here, so they agree on a path such as Leagues/Gold. Renaming
    /// an enum member changes the path and the league's name.
    /// </summary>
    private static string PathOf(LeagueType type) => $"Leagues/{type}";

    private static void Register(LeagueType type, Func<LeagueReward[]> variants) =>
        Assets.Register(PathOf(type), () => new League { _name = $"{type} league", _type = type, _rewards = variants() });

    /// <summary>
    /// Tiers run from the best places down, and only the first gets topPrizes.
    /// </summary>
    private static LeagueReward Variant(params SubscriptionBonus[] topPrizes) =>
        new() { _allCollections = [Tier(lastPlace: 10, topPrizes), Tier(lastPlace: 50), Tier(lastPlace: 100)] };

    /// <summary>
    /// Extras come first, so a tier with one paint has three rewards, paint, gems and tickets, and
    /// one without has two.
    /// </summary>
    private static TournayBonusCollection Tier(int lastPlace, params SubscriptionBonus[] extras) => new()
    {
        _minRankToRecive = lastPlace,
        _reward =
        [
            .. extras,
            new GemBonusConfiguravle { PetName = "Gems", Visual = Icons.Gem },
            new TicketBonus { PetName = "Tickets", Visual = Icons.Ticket },
        ],
    };

    private static ComplexSubscriptionBonus Paint(string name, int pattern) => new()
    {
        BonusVariants =
        [
            new SkinBonus
            {
                _skinID = pattern,
                PetName = name,
                Visual = Icons.Paint,
                Color = Theme.Gold,
                Glow = true,
                GlowColor = Theme.Gold,
            },
        ],
    };
}
