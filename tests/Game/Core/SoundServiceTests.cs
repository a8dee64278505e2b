/*
 * Checks music, sound effects, vibration and the silence during adverts. The constructor creates
 * both audio services from their templates, and the tests look at their sources and at the shared
 * Mixer. In the settings test the mediator carries changed switches to the services, but only
 * between StartWatch and StopWatch.
 */
using Torvanne.Content.Sounds;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Core;

public sealed class SoundServiceTests : SavedDataTest
{
    private readonly MusicService music;
    private readonly SoundEffectService effects;

    public SoundServiceTests()
    {
        music = AudioTemplates.Music.Create().Require<MusicService>();
        effects = AudioTemplates.SoundEffects.Create().Require<SoundEffectService>();
    }

    [Fact]
    public void TheTrackListDoesNotWrapAndStandsStillWhileMuted()
    {
        // The music starts out muted, so asking for the next track plays nothing.
        music.PlayNext();
        Assert.False(music._source.IsPlaying);

        music.Unmute();
        music.PlayPrew();
        Assert.Same(Soundtrack.Tracks[0], music._source.Sound);

        // The track after PlayTrack(2) is the one at index 1. Two further steps reach index 2 and
        // stay there, as the list ends without wrapping.
        music.PlayTrack(2);
        music.PlayNext();
        Assert.Same(Soundtrack.Tracks[1], music._source.Sound);

        music.PlayNext();
        music.PlayNext();
        Assert.Same(Soundtrack.Tracks[2], music._source.Sound);
        Assert.True(music._source.IsPlaying);
    }

    [Fact]
    public void TheSwitchesApplyAtOnceAndEachGovernsItsOwn()
    {
        var progress = new PersistenceProgressService { Player = new PlayerData(new CarData(MotoTypeId.SportMoto)) };
        var settings = new SettingsService(progress);
        var vibration = new VibrationService();
        var feedback = new FeedbackService(effects, vibration);
        List<HapticKind> felt = [];
        Haptics.Played += haptic => felt.Add(haptic.Kind);
        // Stored before the watch begins, so StartWatch itself has to apply it.
        progress.Player.Settings.IsVolume = false;

        var mediator = new SettingsMediator(settings, vibration, new VolumeService(), music, effects);
        mediator.StartWatch();
        feedback.Refusal();
        Assert.True(Mixer.Paused);
        Assert.False(effects._source.IsPlaying);

        settings.TurnOnVolume();
        settings.TurnOffVibration();
        feedback.Purchase();
        Assert.Same(Sfx.Purchase, effects._source.Sound);
        // The one haptic comes from the refusal, which was felt although the sound was off. The
        // purchase came after vibration was turned off and added none.
        Assert.Equal([HapticKind.HeavyImpact], felt);

        RunSeconds(1f);
        settings.TurnOffMusic();
        RunSeconds(1f);
        settings.TurnOnMusic();
        // The second that passed with the music off does not count, so the track goes on from
        // where it stopped.
        Assert.Equal(1f, music._source.Seconds, 2);

        effects.EmptyNitro();
        Assert.Same(Sfx.NitroEmpty, effects._source.Sound);

        // Unwatched, a switch is only stored.
        mediator.StopWatch();
        settings.TurnOffVolume();
        Assert.False(Mixer.Paused);
    }

    [Fact]
    public void AnAdOnAPausedIPhoneSilencesTheGameUntilTheRampEnds()
    {
        var silencer = SceneObject.Create("Silencer").Add(new SoundSilencer());
        App.Platform = PlatformKind.IPhone;
        silencer.DeactivateSound();
        App.IsPaused = true;
        RunFrames(5);
        Assert.Equal(0f, Mixer.Volume);

        silencer.SmoothActivateSound();
        RunFrames(9);
        // Nine frames at 0.05 each give 0.45. Full volume takes 20 frames, so after 23 the ramp
        // must have stopped at exactly 1.
        Assert.Equal(0.45f, Mixer.Volume, 3);

        RunFrames(14);
        Assert.Equal(1f, Mixer.Volume);
        Assert.False(SoundSilencer.AdsShowing);
    }
}
