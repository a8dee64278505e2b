/*
 * Builds the booster asset from a fixed list when GameBoosters.Path is loaded, and derives the
 * pickup icons from it. The list is in unlock order, but PickupIcons sorts by the enum's value and
 * then adds the plus and the clock, so moving an entry in the list leaves the icons where they
 * are. Nine boosters give eleven icons. PickupIcons loads the asset, so Register must have run
 * before it.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Content.Data;

/// <summary>The boosters of the older modes, in the order in which they unlock.</summary>
public static class BoosterCatalogue
{
    /// <summary>The icon of every type from the shield on, the two instant effects included.</summary>
    public static IEnumerable<Sprite> PickupIcons => Assets.Load<GameBoosters>(GameBoosters.Path).BoostersInfo
        .OrderBy(booster => booster.BoosterType)
        .Select(booster => booster.Image!)
        .Concat([Icons.Plus, Icons.Clock]);

    public static void Register() => Assets.Register(GameBoosters.Path, Build);

    private static GameBoosters Build()
    {
        // Each entry needs an icon, because PickupIcons takes Image as not null.
        List<BoosterInfo> boosters =
        [
            Entry(BoosterType.Shield, "Shield", "Absorbs one hit", Icons.Helmet, gems: 100),
            Entry(BoosterType.FastAcceleration, "Quick start", "Accelerate half as fast again", Icons.Forward, gems: 150),
            Entry(BoosterType.StuddedTires, "Studded tyres", "More grip on the road", Icons.Handling, gems: 150),
            Entry(BoosterType.Repairs, "Repairs", "Damage mends as you ride", Icons.Heart, gems: 200),
            Entry(BoosterType.Armored, "Armour", "Tougher, but slower away", Icons.Armour, gems: 250),
            Entry(BoosterType.LastChance, "Last chance", "Five safe seconds when badly damaged", Icons.Clock, tickets: 1),
            Entry(BoosterType.DriftMaster, "Drift master", "More power, less grip", Icons.Restart, gems: 300),
            Entry(BoosterType.SpeedBoost, "Speed boost", "Double power that slowly fades", Icons.Nitro, tickets: 1),
            Entry(BoosterType.RiskTaker, "Risk taker", "Triple overtake rewards for half your health", Icons.Warning, tickets: 2),
        ];
        // SortingList is derived from the same list, so the two agree in order and length.
        return new GameBoosters { BoostersInfo = boosters, SortingList = boosters.ConvertAll(booster => booster.BoosterType) };
    }

    /// <summary>
    /// Each call in Build names one currency and the other stays 0: the shield costs 100 gems and
    /// no tickets, the risk taker 2 tickets and no gems.
    /// </summary>
    private static BoosterInfo Entry(
        BoosterType type, string name, string description, Sprite icon, int gems = 0, int tickets = 0) =>
        new()
        {
            BoosterType = type,
            BoosterName = name,
            BoosterDescription = description,
            Image = icon,
            GemsCost = gems,
            TicketsCost = tickets,
        };
}
