/*
 * Prepares played levels, gems and boosters on a parked ride, then opens the same shop three times
 * and checks it after each closing. The choices in the shop are made from outside; the stage waits
 * for it to close and then expects the shield to be active, its use count to have grown and the
 * right number of gems to remain.
 */
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Playtest.Stages;

/// <summary>Opens the booster shop three times, for a script that takes one booster free, for gems, and for an ad.</summary>
internal sealed class BoosterShopStage : OpenRoadStage
{
    private const int LevelsPlayed = 35;
    private const int Gems = 160;

    protected override IEnumerator<Wait> Ride()
    {
        Park();
        Prefs.SetInt("Progress", LevelsPlayed);
        PlayerStats.Instance.AddCurrency(Gems, Currency.Regular);
        foreach (var type in new[] { BoosterType.FastAcceleration, BoosterType.Armored, BoosterType.LastChance })
            BoosterManager.BoostersList.UseBooster(type);

        BoosterIcon.AddToHud(Hud);
        var shop = BoosterShopScreen.Template.Create().Require<BoosterShop>();
        // The gems expected after each visit are 160, 60 and 60: the second one costs 100, the
        // first and third cost none.
        foreach (var (visit, gemsLeft) in new[] { Gems, Gems - 100, Gems - 100 }.Index())
        {
            // Clears the last visit's booster, so an active shield below must come from this
            // visit.
            SetBoosterToGame(BoosterType.Nothing);
            shop.StartUP();
            // Named after StartUP, when this visit's icons are in the list, so that each can be
            // found by its type.
            shop._allBoosters.ForEach(icon => icon.Owner.Name = icon.Type.ToString());
            Announce($"Visit {visit + 1}");
            yield return Wait.Frame;
            var icons = BoosterManager.BoostersList.AllBoosters.Count;
            Check(shop._panel.Children.Count == icons && shop._allBoosters.Count == icons + 1, "each visit has one icon a booster");
            yield return Expect(() => !shop.IsOpen, "the shop is closed");
            Check(ActiveBooster?.BoosterType == BoosterType.Shield, "the shield is active");
            // The count runs on over the visits: 1, 2, 3.
            Check(ActiveBooster?.UsedTimes == visit + 1, "it has started once on each visit");
            Check(PlayerStats.Instance.RegularCurrency == gemsLeft, $"{gemsLeft} gems are left");
        }

        Check(!BoosterShop.CanShow, "the wish not to see the shop again is kept");
        Announce("Shopping done");
    }
}
