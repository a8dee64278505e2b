/*
 * Checks that the settings window and the settings service follow each other, and that each tap
 * gives one click of feedback. OpenSettings boots to the garage, opens the window and hands it a
 * ClickCounter in place of the game's feedback. Opening the window already counts as one click, so
 * the totals in the tests start from 1.
 */
namespace Torvanne.Tests.Game.Ui;

public sealed class SettingsWindowTests : BootedGameTest
{
    /// <summary>
    /// The test framework makes a new object of this class for each test, so the count starts at
    /// zero every time.
    /// </summary>
    private readonly ClickCounter feedback = new();

    [Fact]
    public void Opening_clicks_once_and_a_tapped_toggle_switches_its_setting_with_one_more_click()
    {
        var (window, settings) = OpenSettings();
        Assert.Equal(1, feedback.Clicks);

        Click(window._toggleVolume.Require<UiRect>().ScreenCentre);

        Assert.Equal((2, false, false), (feedback.Clicks, settings.IsVolume, window._toggleVolume.IsOn));
        Assert.Equal((true, true), (settings.IsMusic, settings.IsVibration));
    }

    [Fact]
    public void Switching_the_music_off_and_on_clicks_twice_and_reaches_the_settings()
    {
        var (window, settings) = OpenSettings();
        List<bool> music = [];
        settings.MusicChanged += () => music.Add(settings.IsMusic);

        Click(window._toggleMusic.Require<UiRect>().ScreenCentre, times: 2);

        Assert.Equal([false, true], music);
        // One click for opening and one for each of the two taps.
        Assert.Equal(3, feedback.Clicks);
    }

    [Fact]
    public void A_closed_window_no_longer_follows_the_settings()
    {
        var (window, settings) = OpenSettings();
        window.Owner.Destroy();
        // Gives the destruction a frame to take effect before the settings change. A window still
        // listening would move its toggles and click again.
        RunFrames();

        settings.TurnOffVolume();
        settings.TurnOffMusic();
        settings.TurnOffVibration();

        Assert.Equal(1, feedback.Clicks);
    }

    private (SettingsWindow Window, ISettingsService Settings) OpenSettings()
    {
        BootToGarage();
        var window = Service<IWindowService>().Open(WindowTypeId.Settings).Require<SettingsWindow>();
        var settings = Service<ISettingsService>();

        // Before its first frame, so that the window's own clicks are the ones counted.
        window.Constructor(settings, Service<IMusicService>(), feedback);
        RunSeconds(0.5f);
        return (window, settings);
    }

    /// <summary>
    /// Counts only Click; the other kinds of feedback do nothing, so they cannot disturb the
    /// totals.
    /// </summary>
    private sealed class ClickCounter : IFeedbackService
    {
        public int Clicks { get; private set; }

        public void Click() => Clicks++;

        public void FeedbackButton()
        {
        }

        public void Purchase()
        {
        }

        public void Refusal()
        {
        }

        public void Overtaking()
        {
        }

        public void NearMiss()
        {
        }

        public void StrongAccident()
        {
        }

        public void WeakAccident()
        {
        }
    }
}
