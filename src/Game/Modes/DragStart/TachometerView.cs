/*
 * Draws the dial whenever the player's engine raises RpmChanged and shows the verdict when
 * DragRace raises DragRaceStopped. Each update moves the needle, number and filler, but the colour
 * changes only when the revs enter another zone. A single Recolour routine then eases all the
 * coloured parts together, and a newer zone replaces it. The zone arcs are drawn once, in OnStart,
 * from the ranges that the zones controller holds at that time.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Scripts.Modes;

/// <summary>The dial of the drag start: needle, zones, the colour of the zone the revs are in, and the verdict.</summary>
public sealed class TachometerView : Component
{
    private const float DialDegrees = 180f;
    private const int RpmSteps = 140;
    private const int RpmPerStep = 50;
    private const float FillerAtRest = 0.49f;
    private const float FillerSweep = 0.5f;
    private const float RecolourPerSecond = 5f;

    /// <summary>
    /// Holds 141 texts, from "0" to "7000" in steps of 50, made once so that the updates during
    /// revving don't build a string each time.
    /// </summary>
    private static readonly string[] RpmTexts = [.. Enumerable.Range(0, RpmSteps + 1).Select(step => $"{step * RpmPerStep}")];

    internal DragRace _dragRaceScript = null!;
    internal DragRacePlayerEngine _playerEngine = null!;
    internal TachometerZonesController _zoneController = null!;
    internal SceneObject _rpmArrow = null!;
    internal UiText _rpmText = null!;
    internal ClipPlayer _animation = null!;
    internal UiImage _goodZone = null!;
    internal UiImage _excellentZone = null!;
    internal UiImage _excellentZonePice = null!;
    internal ClipPlayer _result = null!;
    internal UiText _resultTXT = null!;
    internal UiImage _upImage = null!;
    internal UiImage _rpmFiller = null!;
    internal UiImage[] _coloringImages = [];

    private Routine? _recolouring;
    /// <summary>
    /// Starts as Empty, so no recolouring begins until the revs first reach another zone.
    /// </summary>
    private ZoneType _lastZoneType = ZoneType.Empty;

    public float Rpm => _playerEngine.Rpm;

    public static Color GetColorByZoneType(ZoneType zone) => zone switch
    {
        ZoneType.ExcellentZone => Color.Hex(0x00FF8C),
        ZoneType.GoodZone => Color.Hex(0xFFF000),
        _ => Color.Hex(0xFF4B00),
    };

    public void UpdateView()
    {
        // Rpm is clamped to 0 to 1, which keeps the index within 0 to 140. Half revs give index 70
        // and the text "3500".
        _rpmText.Text = RpmTexts[Maths.RoundToInt(Rpm * RpmSteps)];
        // The needle stands at 90 degrees at rest, at 0 at half revs and at -90 at full revs.
        _rpmArrow.LocalEuler = new Vector3(0f, 0f, DialDegrees * (0.5f - Rpm));
        _rpmFiller.Fill = FillerAtRest + FillerSweep * Rpm;

        var zone = _zoneController.CheckCurrentZone(Rpm);
        if (zone == _lastZoneType)
            return;

        // The zone has just changed here, so the clip plays once on each entry and not on every
        // frame spent inside.
        if (zone == ZoneType.ExcellentZone)
            _animation.Play("Tachometr_GET");

        _lastZoneType = zone;
        _recolouring?.Stop();
        _recolouring = StartRoutine(Recolour(GetColorByZoneType(zone)));
    }

    public void DragRaceStopped(ZoneType zone)
    {
        var color = GetColorByZoneType(zone);
        _resultTXT.Color = color;
        _resultTXT.Text = zone switch
        {
            ZoneType.ExcellentZone => "Excellent ! ! !",
            ZoneType.GoodZone => "Good",
            _ => "",
        };

        foreach (var child in _result.Owner.Children)
        {
            // Only children that have an image and no Animator take the verdict's colour.
            if (child.Get<UiImage>() is { } image && child.Get<Animator>() is null)
                image.Color = color;
        }

        // OnStart switched the verdict off, so it is switched on before its clip is played.
        _result.Owner.Active = true;
        _result.Play("Tachometr_GetItAnim");
        StartRoutine(HideAfterResult());
    }

    protected override void OnEnabled()
    {
        _playerEngine.RpmChanged += UpdateView;
        _dragRaceScript.DragRaceStopped += DragRaceStopped;
    }

    protected override void OnDisabled()
    {
        _playerEngine.RpmChanged -= UpdateView;
        _dragRaceScript.DragRaceStopped -= DragRaceStopped;
    }

    protected override void OnStart()
    {
        _animation.Play("Tachometr_Show");
        _result.Owner.Active = false;
        DrawZone(_goodZone, _zoneController.GoodZone);
        DrawZone(_excellentZone, _zoneController.ExcellentZone);
        DrawZone(_excellentZonePice, _zoneController.ExcellentZone);
    }

    private static void DrawZone(UiImage image, TachometerZone zone)
    {
        image.Fill = zone.Range;
        // Uses the needle's scale and direction, so an arc begins where the needle points at those
        // revs: a start of 0.25 turns it by -45 degrees, as the needle turns 45 degrees from its
        // rest position.
        image.Owner.LocalEuler = new Vector3(0f, 0f, -DialDegrees * zone.StartPosition);
    }

    private IEnumerator<Wait> Recolour(Color target)
    {
        // The exact comparison can end the loop because ColorSteps.Towards returns the target
        // itself once a step is too small to change a channel. The colour of _upImage is the one
        // that progress is read from; the other parts copy it.
        while (_upImage.Color != target)
        {
            var color = ColorSteps.Towards(_upImage.Color, target, RecolourPerSecond * Time.Step);
            _upImage.Color = color;
            _rpmText.Color = color;
            _rpmFiller.Color = color;
            foreach (var image in _coloringImages)
                image.Color = color;

            yield return Wait.Step;
        }
    }

    private IEnumerator<Wait> HideAfterResult()
    {
        // The dial stays until the verdict's clip is over, and only then starts to hide.
        yield return Wait.Until(() => !_result.IsPlaying);
        _animation.Play("Tachometr_Hide");
    }
}
