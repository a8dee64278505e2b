/*
 * Checks small pieces of the game's UI: the tap tutorial, platform-dependent options, the
 * settings' buttons and toggles, mission lines and a button that destroys an object. Simple
 * components are added to bare scene objects, while the others need the garage booted first. Each
 * test reads the result from the objects themselves.
 */
namespace Torvanne.Tests.Game.Ui;

public sealed class SmallWidgetTests : BootedGameTest
{
    [Fact]
    public void The_tap_tutorial_stays_only_on_the_first_launch()
    {
        // The selector runs once per launch, in order, while the assertion reads the sequence.
        // What the first launch stored makes the second tutorial go away.
        Assert.Equal([true, false], Enumerable.Range(0, 2).Select(_ =>
        {
            Relaunch();
            var tutorial = SceneObject.Create("Tap here").Add(new TapTutorial());
            RunFrames(2);
            return tutorial.Exists();
        }));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, true)]
    [InlineData(PlatformKind.IPhone, false)]
    public void Some_settings_are_hidden_on_an_iphone_only(PlatformKind platform, bool isShown)
    {
        // Set before the corrector is added, because it hides its objects as it joins the scene;
        // no frame runs before the check.
        App.Platform = platform;
        var option = SceneObject.Create("Option");
        SceneObject.Create("Panel").Add(new SettingsPanelPlatformCorrector { _objectsToHide = [option] });

        Assert.Equal(isShown, option.Active);
    }

    [Fact]
    public void The_settings_step_through_tracks_and_try_vibrations_only_while_those_are_on()
    {
        BootToGarage();
        Click("Settings");
        RunSeconds(1f);
        var (window, music) = (SceneTree.Require<SettingsWindow>(), (MusicService)Service<IMusicService>());
        List<HapticKind> felt = [];
        Haptics.Played += haptic => felt.Add(haptic.Kind);
        UiButton[] buttons = [window._nextTrack, window._nextTrack, window._prewTrack, window._testVibrationWeakAccident];

        // The presses made while both are off must leave no trace. Those made while they are on go
        // two tracks forward and one back, from clip 0 to clip 1, and play one vibration.
        foreach (var isOn in new[] { false, true })
        {
            (window._toggleMusic.IsOn, window._toggleVibration.IsOn) = (isOn, isOn);
            foreach (var button in buttons)
                Click(button.Require<UiRect>().ScreenCentre);
        }

        Assert.Same(music._clips[1], music._source.Sound);
        Assert.Equal([HapticKind.MediumImpact], felt);
    }

    [Fact]
    public void The_settings_open_with_every_toggle_showing_what_is_stored()
    {
        BootToGarage();
        var settings = Service<ISettingsService>();
        // Changed before the window opens, so the toggles have to take their state from the
        // service. The volume is left alone and stays on.
        settings.TurnOffMusic();
        settings.TurnOffVibration();

        Click("Settings");
        RunSeconds(1f);
        var window = SceneTree.Require<SettingsWindow>();

        Assert.Equal((true, false, false), (window._toggleVolume.IsOn, window._toggleMusic.IsOn, window._toggleVibration.IsOn));
    }

    [Fact]
    public void A_reused_mission_line_shows_progress_only_for_missions_that_have_one()
    {
        BootToGarage();
        var line = Service<IGameFactory>().CreateMissionView(SceneTree.Require<GarageHud>().Owner);
        IMission[] missions =
        [
            new GameStartMission { Current = 2, _target = 5 },
            new PlainMission(),
            new TimedMission { Current = 3f, _target = 10 },
        ];

        // The same line shows all three missions in turn. Its text is read only while switched on,
        // so a hidden one gives null whatever it still holds.
        Assert.Equal(["2/5", null, "3s/10s"], missions.Select(mission =>
        {
            line.Show(mission);
            return line._progress.Owner.Active ? line._progress.Text : null;
        }));
    }

    [Fact]
    public void A_button_destroys_the_object_that_it_names()
    {
        BootToGarage();
        var banner = SceneObject.Create("Banner");
        UiQuery.Locate("Settings")!.Object.Add(new DestroyObjectOnClick { _target = banner });
        // Lets the added component start before the button is pressed.
        RunFrames();
        Click("Settings");

        Assert.False(banner.Exists());
    }

    /// <summary>
    /// A mission without any progress of its own, for which the line has to hide its text.
    /// </summary>
    private sealed class PlainMission : Scripts.Services.MissionServices.Mission
    {
        public override bool IsCompleted => false;
    }
}
