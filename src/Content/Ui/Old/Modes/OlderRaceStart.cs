/*
 * Builds the template for the start of a race: a dial with a needle, a sweep and two zones, and a
 * launch banner at the right. The tachometer goes on the dial's hidden body, while the minigame
 * goes on the dial's clips object and holds the tachometer, the engine and the banner. The helpers
 * create their objects under the parent they are given and return the component, which the
 * template then wires in.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Content.Ui;

/// <summary>The older race's start: the half dial, the verdict and the banner of the launch.</summary>
public static class OlderRaceStart
{
    /// <summary>
    /// Name of the inner box, shared with the three clips that find it by this name; a box named
    /// otherwise would leave them without their target.
    /// </summary>
    private const string Banner = "Content";

    public static Template Template { get; } = new("RaceStart", root =>
    {
        var screen = root.AsCanvas();
        var dial = HalfDial.AddTo(screen, Color.White, Color.Hex(0xFFC800), Color.Hex(0x55FF00));
        // Made before the minigame, which takes this tachometer as a reference.
        var tachometer = dial.Body.Hidden().Carrying(new RaceStartupTachometer
        {
            _arow = dial.Needle,
            _fillAmount = dial.Sweep,
            _getItImage = dial.Rim,
            _yelowZoneIMG = dial.WideZone,
            _greedZoneIMG = dial.NarrowZone,
            _speederTXT = dial.Revs,
            _resultTXT = dial.Verdict,
            _result = dial.VerdictClips.Hidden(),
            _raceMinigameSounds = AddSounds(root),
        });
        // The arguments are evaluated first, so the engine, added disabled, is already on the
        // object when the minigame joins it.
        dial.Clips.Carrying(new RaceStartupMinigame
        {
            tachometer = tachometer,
            _engine = dial.Clips.Carrying(new RaceStartupMinigameEngine { Enabled = false }),
            _boosterBonusVisual = AddBanner(screen.Box("LaunchBanner", 0f, 0f).CentredAt(Align.Right, -290f, 60f)),
        });
    });

    private static RaceMinigameSounds AddSounds(SceneObject root)
    {
        var engine = EngineLoops.Of(EngineNote.Sport);
        var holder = root.AddChild("Sounds");
        return holder.Add(new RaceMinigameSounds
        {
            _engineUP = engine.RevsUp,
            _engineDWN = engine.RevsDown,
            _engineAmbient = engine.Idle,
            _soundAmbient = [Source(), Source()],
            _soundUP = Source(),
            _soundDWN = Source(),
            _enemysoundUP = Source(),
        });

        // Each call adds another source to the same holder, five in all, so no two fields share
        // one.
        SoundSource Source() => holder.Add(new SoundSource());
    }

    private static BoosterBonusVisual AddBanner(UiRect holder)
    {
        // The outer box has no size and carries the clip player; the clips move the inner box, so
        // they leave the place that the caller gave the holder alone.
        var banner = holder.Box("Banner", 0f, 0f).Hidden();
        var content = banner.Box(Banner, 420f, 130f);
        var glow = content.Halo("Glow", Color.White);
        var plate = content.Plate("Plate", Theme.Ink);
        plate.Bar("Time", 360f, 12f, Color.White, out var filler).At(Align.Bottom, -8f, 14f);
        return banner.Carrying(new BoosterBonusVisual
        {
            _glow = glow,
            _flash = plate.Frame("Flash", Color.White, thickness: 3f),
            _fire = plate.Icon(Icons.Flame, 72f).At(Align.Left, 40f, 12f),
            _text = plate.Label("", TypeScale.Title).At(44f, 12f),
            _filler = filler,
            _colors = [Theme.Good, Theme.Good.Scaled(0.8f), Theme.Danger, Theme.Danger.Scaled(0.8f)],
            _animation = banner.Carrying(new ClipPlayer
            {
                Clips =
                [
                    Motions.SlideInClip("BoosterUI_show", Banner, Vector2.Zero, new Vector2(400f, 0f)),
                    new Clip("BoosterUI_Free", 0.6f) { Loops = true }.Scale(Banner, 1f, 1.05f, Ease.ThereAndBack),
                    Motions.SlideOutClip("BoosterUI_Hide", Banner, Vector2.Zero, new Vector2(400f, 0f)),
                ],
            }),
        });
    }
}
