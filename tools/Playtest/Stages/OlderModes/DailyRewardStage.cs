namespace Torvanne.Playtest.Stages;

/// <summary>Visits the daily reward over several days, one of them missed, and then a button that pays for two ads.</summary>
internal sealed class DailyRewardStage : Stage
{
    private const int AdGems = 50;

    private static readonly (int DaysLater, int Gems)[] Visits = [(0, 500), (1, 600), (1, 700), (2, 500)];

    public override string Progress => """{"Progress":{"Level":4}}""";

    protected override IEnumerator<Wait> Perform()
    {
        Clock.Fix(new DateTime(2030, 12, 30, 12, 0, 0));
        var total = 0;
        foreach (var (index, (daysLater, gems)) in Visits.Index())
        {
            Clock.Move(TimeSpan.FromDays(daysLater));
            var window = DailyRewardScreen.Template.Create().Require<DailyRewardWindow>();
            yield return Wait.Frame;
            Announce($"Visit {index + 1}");
            yield return Expect(() => !window._window.Active, "the reward is collected");
            window.Owner.Destroy();

            // As after a restart on the same day.
            PlayerStats.DeliteAll();
            window = DailyRewardScreen.Template.Create().Require<DailyRewardWindow>();
            yield return Wait.Seconds(0.1f);
            total += gems;
            Check(PlayerStats.Instance.RegularCurrency == total && !window._window.Active, $"the day pays {gems} gems, once");
            window.Owner.Destroy();
        }

        var screen = SceneObject.Create("Offer").AsCanvas(order: 20);
        screen.Backdrop();
        screen.CountedAdsButton("GemsForAds", ads: 2, () => PlayerStats.Instance.AddCurrency(AdGems, Currency.Regular));
        yield return Expect(() => PlayerStats.Instance.RegularCurrency == total + AdGems, "two ads pay");
        Announce("Rewards done");
    }
}
