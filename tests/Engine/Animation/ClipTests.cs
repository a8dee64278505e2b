/*
 * Checks clips, animators and punch tweens by building them on a scene root, advancing simulated
 * time and comparing the resulting state. Fired events are appended to a shared list, so their
 * order and count can be asserted. The test framework makes a new instance per test, which gives
 * each one its own root and list.
 */
namespace Torvanne.Tests.Engine.Animation;

public sealed class ClipTests : EngineTest
{
    private readonly SceneObject root;
    private readonly List<string> events = [];

    public ClipTests() => root = SceneObject.Create("Root");

    [Fact]
    public void A_clip_runs_its_changes_in_sequence_and_fires_its_end_even_in_a_pause()
    {
        var panel = root.AddChild("Panel");
        panel.Active = false;
        var clip = new Clip("Flash", 1f)
            .Switch("Panel", true)
            .Scale("Panel", 2f, 4f, Ease.Linear, start: 0.25f, end: 0.5f)
            .Scale("Panel", 4f, 0f, Ease.Linear, start: 0.5f)
            .Switch("", false, at: 1f)
            .Event("Done");
        var player = root.Add(new ClipPlayer { Clips = [clip] });
        player.EventFired += events.Add;
        // With time scaled to zero, the clip can only advance if its player ignores the scale.
        Time.Scale = 0f;

        player.Play("Flash");
        // Play applies the opening state at once: the panel already has scale 2, although its
        // first scaling starts at 0.25 s.
        Assert.Equal((true, 2f), (panel.Active, panel.LocalScale.X));
        RunSeconds(0.75f);
        // At 0.75 s the second scaling is halfway from 4 to 0, hence 2.
        Assert.Equal(2f, panel.LocalScale.X, 2);
        Assert.Empty(events);
        RunSeconds(1f);

        Assert.Equal((false, false, 0f), (root.Active, player.IsPlaying, panel.LocalScale.X));
        Assert.Equal(["Done"], events);
    }

    [Fact]
    public void The_elements_that_an_animator_fades_have_their_groups_before_the_first_fade()
    {
        var icon = root.AddChild("Icon");
        var badge = root.AddChild("Badge");
        var animator = root.Add(new Animator { Clips = [new Clip("Glow", 0.2f).Fade("Icon", 0f, 1f, Ease.Linear)] }
            .Blend("Charge", new Clip("Charge", 1f).Fade("Badge", 0.2f, 1f, Ease.Linear)));
        var groups = (icon.Get<UiGroup>(), badge.Get<UiGroup>());
        // Creating the groups must not apply a fade: alpha is still 1, though the clips start at 0
        // and 0.2.
        Assert.Equal((1f, 1f), (groups.Item1!.Alpha, groups.Item2!.Alpha));

        animator.SetFloat("Charge", 0.5f);
        animator.Play("Glow");
        RunSeconds(0.1f);

        Assert.Same(groups.Item1, Assert.Single(icon.GetAll<UiGroup>()));
        Assert.Same(groups.Item2, Assert.Single(badge.GetAll<UiGroup>()));
        // Glow is 0.1 s into 0.2 s, so halfway. Charge is placed by its parameter instead of by
        // time: 0.2 + 0.5 * 0.8 = 0.6.
        Assert.Equal(0.5f, groups.Item1.Alpha, 0.01f);
        Assert.Equal(0.6f, groups.Item2.Alpha, 0.01f);
    }

    [Fact]
    public void An_animator_plays_a_rule_once_each_time_it_comes_to_hold_and_goes_on_to_a_loop()
    {
        var animator = root.Add(new Animator
        {
            Clips =
            [
                new Clip("Open", 0.1f) { Next = "Idle" }.Event("Opened"),
                new Clip("Idle", 0.4f) { Loops = true }.Event("Beat"),
                new Clip("Shut", 0.1f).Event("Shut", at: 0f),
            ],
        });
        animator.When(a => a.GetInt("State") == 1, "Open").When(a => a.GetInt("State") == 2, "Shut");
        animator.EventFired += events.Add;

        // State 1 gives Opened at 0.1 s, then beats at 0.5 s and 0.9 s. State 2 fires Shut at
        // once, and setting it again adds nothing because the rule already held.
        foreach (var state in new[] { 0, 1, 2, 2 })
        {
            animator.SetInt("State", state);
            RunSeconds(1f);
        }

        Assert.Equal(["Opened", "Beat", "Beat", "Shut"], events);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began()
    {
        Tween.PunchScale(root, Vector3.UnitX, 1f);
        var widths = new List<float>();
        // The loop has to outlast the one-second punch, because the last two checks expect the
        // exact starting scale and a tween that has removed itself.
        for (var frame = 0; frame < 70; frame++)
        {
            RunFrames();
            widths.Add(root.LocalScale.X);
        }

        Assert.True(widths.Max() > 1.5f && widths.Min() < 0.5f);
        Assert.Equal(Vector3.One, root.LocalScale);
        Assert.Null(root.Get<Tween>());
    }
}
