/*
 * Drives one race from the garage's start button to the finish and compares the two reported
 * events in full. The handler collects events as they are delivered, and the facts written down
 * before the start must reappear unchanged at the finish.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class LevelEventTests : BootedGameTest
{
    private const int Level = 4;

    [Fact]
    public void ARaceReportsItsStartAndThenItsWinOnTheLevelBeforeItIsRaised()
    {
        List<ReportedEvent> events = [];
        // Both count from zero: level 4 is reported as 5, and six earlier races make this the
        // seventh.
        BootToGarage(Level);
        (Player.Progress.RaceAmount, Player.Progress.Skill.Value) = (6, 1.25f);
        EventReporter.Delivered += events.Add;
        var descriptor = Service<ILevelDescriptionService>().ForLevel(Level);
        var facts = $"level_number=5 level_name=level_{descriptor.ID} level_count=7 level_diff=1.25 level_loop=0 " +
            $"level_random=False level_type=highway game_mode=default_{SceneDirector.Current!.Name}";

        Click("Start");
        var began = Time.Now;
        Assert.Equal(("level_start", facts), Describe(Assert.Single(events)));

        InputQueue.SetButton(Buttons.Tap, down: true);
        // The 12.2 s are reported in whole seconds, as time=12.
        RunUntil(() => Time.Now - began >= 12.2f);
        // One unit beyond 37 percent keeps rounding down from yielding 36.
        Bike.Require<Odometr>().Distance = (descriptor.LevelLength * 0.37f) + 1f;
        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());

        Assert.Equal(2, events.Count);
        Assert.Equal(("level_finish", $"{facts} result=Win time=12 progress=37 continue=0"), Describe(events[1]));
        Assert.Equal(Level + 1, Player.Progress.Level);
    }

    private static (string, string) Describe(ReportedEvent reported) =>
        (reported.Name, string.Join(' ', reported.Parameters.Select(pair => $"{pair.Key}={pair.Value}")));
}
