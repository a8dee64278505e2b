/*
 * Creates the dial of the drag start and connects it to the race. HalfDial draws the parts, and
 * TachometerView gets them together with the player's engine and zone controller from the
 * DragRace. ClearAtLaunch then moves the finished dial into a holder that fades out when the race
 * raises DragRaceStopped.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Content.Ui;

/// <summary>The half dial of the drag start, and the verdict on the launch.</summary>
internal static class Tachometer
{
    public static void AddTo(UiRect screen, DragRace race)
    {
        // The zone colours come from the view's own lookup, so the dial as drawn and the view that
        // recolours it agree.
        var dial = HalfDial.AddTo(
            screen,
            TachometerView.GetColorByZoneType(ZoneType.Empty),
            TachometerView.GetColorByZoneType(ZoneType.GoodZone),
            TachometerView.GetColorByZoneType(ZoneType.ExcellentZone));

        dial.Clips.Owner.Add(new TachometerView
        {
            _dragRaceScript = race,
            _playerEngine = race._playerEngine,
            _zoneController = race._playerTachometerZonesController,
            _rpmFiller = dial.Sweep,
            _goodZone = dial.WideZone,
            _excellentZone = dial.NarrowZone,
            _excellentZonePice = dial.NarrowSlice,
            _upImage = dial.Rim,
            _rpmArrow = dial.Needle,
            _coloringImages = [.. dial.Trim],
            _rpmText = dial.Revs,
            _animation = dial.Clips,
            _resultTXT = dial.Verdict,
            _result = dial.VerdictClips,
        });
        ClearAtLaunch(screen, dial, race);
    }

    /// <summary>The camera swings behind the bike before the verdict is over; the dial must not hide the wheelie.</summary>
    private static void ClearAtLaunch(UiRect screen, HalfDial dial, DragRace race)
    {
        const string Clear = "Clear";
        var holder = screen.Box("Dial holder").Owner;
        // The holder gets a fade of its own, so it does not compete with the clips that play on
        // the dial. With keepWorld off, the dial keeps its local placement under the new parent.
        dial.Clips.Owner.SetParent(holder, keepWorld: false);
        // The empty path means the holder itself. It stays opaque for 0.25 s and then fades over
        // the remaining 0.3 s.
        var player = holder.Add(new ClipPlayer { Clips = [new Clip(Clear, 0.55f).Fade("", 1f, 0f, Ease.In, start: 0.25f)] });
        race.DragRaceStopped += _ => player.Play(Clear);
    }
}
