namespace Torvanne.Tests.Game.Ui;

public sealed class TutorialTests : BootedGameTest
{
    [Fact]
    public void A_hint_left_from_the_pause_gives_the_time_scale_back_to_the_bike()
    {
        BootToRace(level: 1);
        RunUntil(() => Time.Scale < 0.5f);
        Assert.False(CarControl.ManageTimeScale);

        Click("Pause");
        RunSeconds(0.5f);
        Click("Garage");
        RunUntil(() => LevelState == typeof(GarageLevelState));
        RunSeconds(1f);

        Assert.True(CarControl.ManageTimeScale);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_crash_in_the_slow_motion_of_a_hint_ends_the_hint_and_gives_the_time_scale_back_to_the_bike()
    {
        BootToRace(level: 1);
        RunUntil(() => Time.Scale < 0.5f);
        var hint = SceneTree.Require<NitroHint>();

        Bike.Require<MotoDeath>().Die();
        RunFrames();

        Assert.False(hint.Exists());
        Assert.True(CarControl.ManageTimeScale);
    }
}
