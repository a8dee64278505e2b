using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Content.Ui;

/// <summary>The half dial of the drag start, and the verdict on the launch.</summary>
internal static class Tachometer
{
    public static void AddTo(UiRect screen, DragRace race)
    {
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
    }
}
