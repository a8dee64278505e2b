/*
 * Checks the missions window's progress bar and reward buttons by driving the booted game with
 * clicks. Open sets the passed count before the window opens and expects a booted garage;
 * OpenWithPassed boots first. The split lets a test read the active reward pack between booting
 * and opening.
 */
namespace Torvanne.Tests.Game.Missions;

public sealed class MissionBarTests : BootedGameTest
{
    private const float FillPerSecond = 4f;

    /// <summary>
    /// 3 / 15 is 0.2, while 20 is past fifteen and the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f)]
    [InlineData(20, 1f)]
    public void TheBarOpensAtItsShareOfFifteenPassedMissions(int passed, float fill)
    {
        Assert.Equal(fill, OpenWithPassed(passed).Fill);
    }

    [Fact]
    public void APassEasesTheBarTowardsItsNewShareAndStopsCloseBy()
    {
        var bar = OpenWithPassed(3);
        Click("Collect");
        List<float> fills = [bar.Fill];
        // Records until two frames in a row agree; the 120 frames bound the loop should the bar
        // not settle.
        for (var frame = 0; frame < 120 && (fills.Count == 1 || fills[^1] != fills[^2]); frame++)
        {
            RunFrames();
            fills.Add(bar.Fill);
        }

        const float Target = 4f / 15f;
        Assert.True(fills.Count > 20, $"the bar jumped in {fills.Count} frames");
        for (var frame = 1; frame < fills.Count - 1; frame++)
            Assert.Equal(fills[frame - 1] + ((Target - fills[frame - 1]) * FillPerSecond * Time.Delta), fills[frame], 0.0001f);

        Assert.InRange(Target - fills[^1], 0f, 0.01f);
        // The last two fills are equal, so the third from the end comes before the final move: the
        // easing went on while the gap was above 0.01.
        Assert.True(Target - fills[^3] > 0.01f);
    }

    [Fact]
    public void ARewardLooksGreyUntilItsLevelWhiteWhileItCanBeCollectedAndBlackOnceCollected()
    {
        BootToGarage();
        // Starts one pass below the first reward's level, so a single Collect reaches it.
        Open(passed: Service<ICollectedMissionService>().GetActiveRewardPack().RewardSlot1.Level - 1);
        var buttons = SceneTree.FindAll<RewardViewCollectionButton>().Select(reward => reward._button).ToArray();
        Assert.Equal(3, buttons.Length);
        Assert.All(buttons, button => Assert.Equal((Color.Grey, false), (button.Image!.Color, button.Interactable)));

        Click("Collect");
        Assert.Equal((Color.White, true), (buttons[0].Image!.Color, buttons[0].Interactable));
        Assert.Equal((Color.Grey, false), (buttons[1].Image!.Color, buttons[1].Interactable));

        Click("Reward1");
        Click("Collect");
        Assert.Equal((Color.Black, false), (buttons[0].Image!.Color, buttons[0].Interactable));
    }

    private static UiImage OpenWithPassed(int passed)
    {
        BootToGarage();
        return Open(passed);
    }

    private static UiImage Open(int passed)
    {
        Player.Mission.CollectedMissionCount = passed;
        Click("Missions");
        RunSeconds(0.5f);
        return SceneTree.Require<MissionProgressBar>()._fullBarImage;
    }
}
