using Torvanne.Content.Sounds;

namespace Torvanne.Content.Ui;

/// <summary>The overlay of the drag start, which also carries the launch itself.</summary>
internal static class DragHud
{
    public static Template Template { get; } = new("DragRaceHud", root =>
    {
        var screen = root.AsCanvas();
        var race = root.Add(new DragRace
        {
            _playerEngine = root.Add(new DragRacePlayerEngine()),
            _rivalEngine = root.Add(new DragRaceRivalEngine()),
            _playerTachometerZonesController = root.Add(new TachometerZonesController()),
        });

        root.Add(new DragRaceSoundControl
        {
            _audioClips = [EngineLoops.Of(EngineNote.Sport).Medium],
            _playerAudioSource = root.Add(new SoundSource()),
            _rivalAudioSource = root.Add(new SoundSource()),
        });

        Tachometer.AddTo(screen, race);
        AddCountdown(screen);
        AddBeeps(root, race);
        AddLesson(screen, race);
    });

    /// <summary>Each number springs in from this size and settles at its own.</summary>
    private const float NumberOpeningScale = 1.4f;

    private static void AddCountdown(UiRect screen)
    {
        const string Number = "Number";
        const string Finished = "Finished";
        var root = screen.Box("Countdown", 0f, 0f).CentredAt(Align.Top, 0f, -180f);
        var number = root.Label("", 260f).Named(Number).Outlined().Hidden();
        number.BottomTint = Theme.Accent;

        // Its first frame, in the press of Start, would otherwise rasterise the large first number twice over.
        number.ReadyGlyphs = "1234";
        number.ReadyMagnification = NumberOpeningScale;

        var player = root.Owner.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip("DragRaceTimer_Update", 1f)
                    .Scale(Number, NumberOpeningScale, 1f, Ease.OutBack, end: 0.3f)
                    .Fade(Number, 0f, 1f, end: 0.12f)
                    .Fade(Number, 1f, 0.3f, Ease.In, start: 0.7f),
                new Clip("DragRaceTimer_Hide", 0.2f).Fade("", 1f, 0f).Event(Finished),
            ],
        });
        player.On(Finished, root.Owner.Add(new DragRaceTimer { _text = number }).Deactivate);
    }

    private static void AddBeeps(SceneObject root, DragRace race)
    {
        var beeper = root.Add(new SoundSource { Volume = 0.7f });
        race.TimeToStartChanged += seconds => beeper.PlayOnce(seconds > 0 ? Sfx.CountdownTick : null);
        race.DragRaceStopped += _ => beeper.PlayOnce(Sfx.CountdownGo);
    }

    private static void AddLesson(UiRect screen, DragRace race)
    {
        var root = screen.Box("DragRaceHint");
        var hint = root.Box("Hint").Hidden();
        Lessons.AddHand(hint);
        var animator = new Animator { Clips = [Lessons.Hold("Hold"), Lessons.Vanish("Done", "")], DefaultClip = "Hold" };
        root.Owner.Add(new DragRaceHint
        {
            _dragRace = race,
            _playerEngine = race._playerEngine,
            _zonesController = race._playerTachometerZonesController,
            _text = Lessons.AddBanner(hint, belowTop: 120f),
            _animator = hint.Owner.Add(animator).When(state => state.GetBool("Done"), "Done"),
        });

        // The caption is emptied at the launch; an empty banner must not stand under the verdict.
        race.DragRaceStopped += _ => hint.Owner.Child(Lessons.BannerPath)?.Active = false;
    }
}
