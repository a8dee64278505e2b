namespace Torvanne.Tests.Game.Ui;

public sealed class TutorialTests : BootedGameTest
{
    /// <summary>Newton seconds: a hard hit on traffic, not a violent one.</summary>
    private const float HardHitImpulse = 20_000f;

    /// <summary>Frames in which a hard hit's slow motion comes and goes.</summary>
    private const int SlowMotionFrames = 60;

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

    [Fact]
    public void After_the_nitro_lesson_a_hard_hit_slows_the_game_down_as_in_a_race_whose_lesson_was_cut_short()
    {
        BootToRace(level: 1);
        SceneTree.Require<NitroHint>().Owner.Destroy();
        RunSeconds(2f);
        var withoutLesson = SlowMotionOfAHardHit();
        Assert.True(withoutLesson.Min() < 0.5f, "no slow motion to compare with");

        Reboot();
        BootToRace(level: 1);
        RunUntil(() => UiQuery.Locate("DOUBLE TAP TO USE NITRO") is { CoveredBy: null });
        RunUntil(() =>
        {
            foreach (var down in (bool[])[true, false, true])
            {
                InputQueue.SetButton(Buttons.Tap, down);
                RunFrames(2);
            }

            return Bike.Require<Nitro>().IsActive;
        });

        // The lesson gives the time back while the nitro burns.
        RunUntil(() => Time.Scale == 1f);
        InputQueue.SetButton(Buttons.Tap, down: false);
        RunSeconds(1f);

        Assert.Equal(withoutLesson, SlowMotionOfAHardHit());
    }

    /// <summary>The time scale of each frame after a hard hit of the player's bike on a car of the race.</summary>
    private static float[] SlowMotionOfAHardHit()
    {
        Assert.Equal(1f, Time.Scale);
        var car = SceneTree.FindAll<CarEnemy>()[0].Owner;
        Bike.Require<DamageReciver>().Effect(HardHitImpulse, Layers.Traffic, car);

        var scales = new float[SlowMotionFrames];
        for (var frame = 0; frame < SlowMotionFrames; frame++)
        {
            RunFrames();
            scales[frame] = Time.Scale;
        }

        return scales;
    }
}
