using Torvanne.Content.Scenes;

namespace Torvanne.Playtest.Stages;

/// <summary>The older menu for a player with savings in the piggy bank and stars for one level of the meter.</summary>
internal sealed class OlderMenuStage : Stage
{
    private const int Savings = 2400;
    private const int Stars = 4;

    protected override string SceneName => MenuScene.Name;

    protected override IEnumerator<Wait> Perform()
    {
        PlayerStats.Instance.AddPiggyBank(Savings, percent: 0);
        for (var i = 0; i < Stars; i++)
            SceneTree.Find<MissionBigReward>(includeInactive: true)!.AddProgress();

        // The lock blocks nothing: the menu answers clicks all the same.
        Owner.Add(new MainMenuBlocker()).Lock(duration: 60f);
        yield break;
    }
}
