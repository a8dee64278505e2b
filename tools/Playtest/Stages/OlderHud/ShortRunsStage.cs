/*
 * Shows a zone page with some of its levels open, then a win window that pays a reward. Each half
 * waits for a choice made from outside the stage: first the pick of the last open level, then the
 * payment that follows the win. The zone and its levels are built here in code, and the payment is
 * checked against the player's currency from before the window was filled.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>A zone of the short-run map, and the window after one of its levels has been won.</summary>
internal sealed class ShortRunsStage : GalleryStage
{
    private const int Levels = 9;
    private const int Opened = 6;
    private const int Gems = 300;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(ShowZone());
        yield return Wait.For(ShowWin());
    }

    private IEnumerator<Wait> ShowZone()
    {
        var levels = Enumerable.Range(0, Levels).Select(id => new Accident { _id = id });
        // The using lasts across the waits, so the zone is disposed when this sequence ends and
        // not while its page is in use.
        using var zone = new Zone { _name = "Harbour", _levels = [.. levels] };
        zone.Open();
        for (var id = 0; id < Opened; id++)
            zone.OpenID(id);

        // This is level 4, the last but one of the open levels 0 to 5.
        zone.SetAsPerfect(zone.Levels[Opened - 2]);
        var renderer = ShowPage(screen => screen.ZonePage(zone.Name, Levels));
        // Starts at -1, which is no level's number, so the wait below cannot end before a pick.
        var (page, picked) = (renderer.DisplayedZone, -1);
        renderer.Show(zone, level => picked = level.ID, button => button.Require<UIShortRunsButton>().Hightlight());
        page.PositionSetter.Set(zone.Progress - 2, page.Buttons);
        Check(page.Buttons.Count(button => button.Owner.Active) == Opened, "only the opened levels have buttons");
        Announce("A zone");
        // Waits for level 5. Picking another level changes the value but does not end the wait.
        yield return Wait.Until(() => picked == Opened - 1);
        yield return UntilSkipped("Level picked");
    }

    private IEnumerator<Wait> ShowWin()
    {
        var window = ShowPage(screen => screen.WindowLayer(out var background).WinWindow(background));
        // Read before the rewards are set, so that any payment shows up as a difference.
        var before = PlayerStats.Instance.RegularCurrency;
        yield return Wait.Seconds(1f);
        window.SetReward([new RewardMoney { _amount = Gems }, new RewardGold { _amount = 2 }]);
        window.ShowReward();
        yield return Wait.For(window.Show(getReward: true, earning: 1250));
        Announce("A win");
        yield return Wait.Until(() => PlayerStats.Instance.RegularCurrency != before);
        // 2 times 300 makes 600; the gold is not part of this sum. The wait ends at the first
        // change, so the whole amount has to arrive at once.
        Check(PlayerStats.Instance.RegularCurrency == before + 2 * Gems, "a doubled reward is paid twice");
        Announce("Paid");
    }
}
