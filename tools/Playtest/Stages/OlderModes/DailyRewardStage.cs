using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>Visits the older menu over several days, one of them missed, and then shows a button that pays for two ads.</summary>
internal sealed class DailyRewardStage : Stage
{
    private const int AdGems = 50;

    private static readonly (int Gems, int DaysAway)[] Visits = [(500, 1), (600, 1), (700, 2), (500, 0)];

    protected override string SceneName => MenuScene.Name;

    protected override bool MeetsDailyReward => true;

    private static bool IsOffered => SceneTree.Require<DailyRewardWindow>()._window.Active;

    protected override void OnWake() => Clock.Fix(new DateTime(2030, 12, 30, 12, 0, 0));

    protected override IEnumerator<Wait> Perform()
    {
        var total = 0;
        yield return Wait.Frame;
        foreach (var (index, (gems, daysAway)) in Visits.Index())
        {
            Announce($"Visit {index + 1}");
            yield return Expect(() => !IsOffered, "the reward is collected");
            yield return Wait.For(Relaunch());
            total += gems;
            Check(PlayerStats.Instance.RegularCurrency == total && !IsOffered, $"the day pays {gems} gems, once");

            Clock.Move(TimeSpan.FromDays(daysAway));
            yield return Wait.For(Relaunch());
        }

        var screen = SceneObject.Create("Offer").AsCanvas(order: 20);
        screen.Backdrop();
        screen.Label($"{AdGems} gems for two ads", TypeScale.Heading).At(0f, 150f);
        screen.CountedAdsButton("GemsForAds", ads: 2, () => PlayerStats.Instance.AddCurrency(AdGems, Currency.Regular));
        yield return Expect(() => PlayerStats.Instance.RegularCurrency == total + AdGems, "two ads pay");
        Announce("Rewards done");
    }

    /// <summary>Opens the menu anew, with the profile read from its file.</summary>
    private static IEnumerator<Wait> Relaunch()
    {
        PlayerStats.DeliteAll();
        SceneDirector.Load(MenuScene.Name);
        yield return Wait.RealSeconds(0.2f);
    }
}
