using CyberState = Torvanne.Old.Ui.CyberMode_MissionVisual.CyberLevelState;

namespace Torvanne.Playtest.Stages;

/// <summary>The cards of the older modes, and the counters.</summary>
internal sealed class OlderCardsStage : GalleryStage
{
    protected override IEnumerator<Wait> Perform()
    {
        ShowPage(screen =>
        {
            AddMap(screen);
            AddCyberTrack(screen.Row("Cyber", 170f, spacing: 0f).At(440f, 400f));
            AddCounters(screen.Column("Counters", 760f, spacing: 34f).At(480f, -20f));
        });
        yield break;
    }

    private static void AddCyberTrack(RowLayout track)
    {
        foreach (var (state, seconds) in new[] { (CyberState.Checked, 28), (CyberState.Current, 65), (CyberState.Disable, 99) })
            track.CyberSignal().UpdateVisual(new Accident { _timeOnStart = seconds }, state);

        track.CyberPrize().UpdateRewardItem(new GemBonus { PetName = "500 gems", Visual = Icons.Gem });
    }

    private static void AddCounters(ColumnLayout column)
    {
        var heist = column.HeistBar(600f);
        var bar = column.CountedBar(420f);
        column.CarSpecs();
        heist.Display(0.6f);
        bar.Carrying(new MoneyAddAnimator());
        bar.Carrying(new Cue(() => bar.Display(0.4f, 0.1f, maxValue: 100, CurrencyRenderer.NoOldValue, currnet: 40)));

        var balances = column.Row("Balances", 68f);
        var (score, tickets) = (balances.ScoreCounter(), balances.TicketBalance());
        balances.GemBalance().Carrying(new ShopSlot_Gems()).UpdateSlot();
        tickets.Show(PlayerStats.Instance.GoldCurrency, CurrencyRenderer.NoOldValue);
        Trigger(column, "Count", () =>
        {
            var profile = PlayerStats.Instance;
            profile.AddCurrency(6543, Currency.Regular);
            profile.RemoveCurrency(1, Currency.Gold);
            tickets.Show(profile.GoldCurrency, profile.OldGoldCurrency);
            score.Show(amount: 1234, oldValue: 0);
            bar.Display(0.8f, 0f, maxValue: 100, oldMaxValue: 40, currnet: 80);
            UICarSpecs.speed_preview = 2f;
        });
    }

    private void AddMap(UiRect screen)
    {
        var zones = screen.Row("Zones", 140f, spacing: 30f).At(-460f, 400f);
        var open = new Zone { _name = "Old town", _isOpen = true, _levels = [new(), new(), new(), new()] };
        open.Load();
        zones.ZoneButton().Setup(open);
        zones.ZoneButton().Setup(new Zone { _name = "Docks", _levels = [new()] });

        var card = screen.LevelInfo().At(-460f, -150f);
        var map = screen.Plate("Map", 840f, 190f, Theme.Muted).At(-460f, 195f).Row("Levels", 190f, spacing: 50f);
        UIShortRunsButton[] levels = [map.LevelButton(), map.LevelButton(), map.LevelButton(), map.LevelButton()];
        foreach (var (index, level) in levels.Index())
            level.Named($"Level{index + 1}").Initialize(index, isOpen: index < 3, index < 2, index == 0, () => Select(index));

        card.Carrying(new Cue(() => Select(0)));

        void Select(int index)
        {
            Array.ForEach(levels, level => level.Dehightlight());
            levels[index].Hightlight();
            Patient[] patients = [new(100), new(60), new(20)];
            card.Setup(
                $"Call {index + 1}", patients, lenght: 1500 + 500 * index, rewards: [], conditions: [],
                () => Announce("Run started"), levels[index].isPerf);
        }
    }
}
