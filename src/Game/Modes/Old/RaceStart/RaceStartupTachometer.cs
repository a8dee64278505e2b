/*
 * Draws the dial from shares of 0..1, which the constants turn into degrees and fill. Construct
 * stores the zones, takes the bikes and lays out the two arcs, and has to run before Show, which
 * follows the engine's revs. ResultAnimationStart ends it: it sets IsStoped, after which Show
 * ignores further revs and the waiting sound and rival routines run out, and then gives the bikes
 * back and plays the verdict.
 */
using static Torvanne.Old.Modes.ColorZoneController;

namespace Torvanne.Old.Modes;

/// <summary>The half dial of the older start, with its zones and its verdict.</summary>
public sealed partial class RaceStartupTachometer : Component
{
    /// <summary>
    /// Negative, so the needle turns from 90 degrees at rest through 0 at half revs to -90 at full
    /// revs.
    /// </summary>
    private const float SweepDegrees = -180f;
    private const float RestDegrees = 90f;
    private const float RedlineRpm = 7000f;
    private const float RecolourPerSecond = 5f;

    // The fill is a whole turn, of which the dial shows the second half.
    private const float FillAtRest = 0.49f;
    /// <summary>
    /// Full revs fill 0.99 of the turn, just as rest starts at 0.49.
    /// </summary>
    private const float FillOfSweep = 0.5f;

    internal SceneObject _arow = null!;
    internal UiImage _fillAmount = null!;
    internal UiImage _getItImage = null!;
    internal UiImage _yelowZoneIMG = null!;
    internal UiImage _greedZoneIMG = null!;
    internal UiText _speederTXT = null!;
    internal UiText _resultTXT = null!;
    internal ClipPlayer _result = null!;
    internal RaceMinigameSounds _raceMinigameSounds = null!;

    private ColorZone _lastZone = ColorZone.Empty;
    private ColorZoneController _colorZoneRange = null!;
    private Routine? _colorizeCorotine;

    public bool IsStoped { get; private set; }

    public static Color GetClr(ColorZone zone) => zone switch
    {
        ColorZone.Green => Color.Hex(0x55FF00),
        ColorZone.Yellow => Color.Hex(0xFFC800),
        _ => Color.White,
    };

    public void Construct(ColorZoneController zones, ObjectsPool hub)
    {
        _colorZoneRange = zones;
        TakeBikes(hub);
        _result.Owner.Active = false;
        DrawZone(_yelowZoneIMG, zones.ColorZoneRpmRange);
        DrawZone(_greedZoneIMG, zones.GreenColorRange);
    }

    public void Show(float rpm, bool hasRisen)
    {
        if (IsStoped)
            return;

        var zone = _colorZoneRange.GetColorZone(rpm);
        // Recolouring only on a change keeps the running fade from being restarted in every frame.
        if (zone != _lastZone)
        {
            _lastZone = zone;
            ChangeZone(zone);
        }

        _raceMinigameSounds.PlayerAccelerateSound(rpm, hasRisen);
        _arow.LocalEuler = Vector3.UnitZ * (rpm * SweepDegrees + RestDegrees);
        _fillAmount.Fill = rpm * FillOfSweep + FillAtRest;
        _speederTXT.Text = Maths.RoundToInt(rpm * RedlineRpm).ToString();
    }

    public void ChangeZone(ColorZone zone)
    {
        // Without this, two fades with different targets would pull the same images back and
        // forth, and neither might end.
        _colorizeCorotine?.Stop();
        _colorizeCorotine = StartRoutine(Colorize(GetClr(zone)));
    }

    public void ResultAnimationStart(ColorZone zone)
    {
        IsStoped = true;
        ReleaseBikes();
        PlayVerdict(zone);

        _resultTXT.Color = GetClr(zone);
        _resultTXT.Text = zone switch
        {
            ColorZone.Green => "Exellent ! ! !",
            ColorZone.Yellow => "good",
            _ => "",
        };
        // Inactive children are included because the result object is still switched off here; it
        // is coloured before it is shown.
        foreach (var image in _result.GetAllInChildren<UiImage>(includeInactive: true))
        {
            // Images with an Animator keep their own colour.
            if (image.Get<Animator>() is null)
                image.Color = GetClr(zone);
        }

        _result.Owner.Active = true;
        _result.Play("Tachometr_GetItAnim");
    }

    private static void DrawZone(UiImage arc, ColorZoneRPMRange range)
    {
        arc.Fill = range.Width;
        // A zone that starts at 0.6 is turned by -108 degrees. RestDegrees belongs to the needle
        // alone and is not added.
        arc.Owner.LocalEuler = Vector3.UnitZ * (range.StartRPM * SweepDegrees);
    }

    private static void PlayVerdict(ColorZone zone)
    {
        // Green gets the salute, the bell and the reward sound, yellow the last two, and a miss
        // the bell alone.
        if (zone == ColorZone.Green)
            UISound.Instance?.salut(0, 1f);

        UISound.Instance?.GasStationBell();
        if (zone != ColorZone.Empty)
            UISound.Instance?.GetReward();
    }

    private IEnumerator<Wait> Colorize(Color target)
    {
        while (_getItImage.Color != target)
        {
            // The step starts from _getItImage, and the other two copy its colour, so all three
            // stay alike and one comparison ends the loop.
            var color = ColorSteps.Towards(_getItImage.Color, target, Time.Step * RecolourPerSecond);
            _getItImage.Color = _speederTXT.Color = _fillAmount.Color = color;
            yield return Wait.Step;
        }
    }
}
