/*
 * Fills in a job's results and then reveals them in a timed sequence. Initialize must run before
 * the window is shown, because it writes the texts and stores the patients and finish flag that
 * the reveal reads. The inherited Show then drives ElementsVisibility, which ends by bringing in
 * the next button that Initialize hid.
 */
namespace Torvanne.Old.Ui;

/// <summary>Tells how a job went: its time, its distance and its patients, one after the other.</summary>
public sealed class ResultWindow : FinalWindow
{
    private const string SuccessColor = "4CE633";
    private const string FailureColor = "E6334C";
    private const float NextButtonDelaySeconds = 0.5f;

    internal UiText _status = null!;
    internal UiText _time = null!;
    internal UiText _distanse = null!;
    internal UiText _aditionalInfo = null!;
    internal ElementAppearance _statusElementAppearance = null!;
    internal ElementAppearance _timeElementAppearance = null!;
    internal ElementAppearance _distanseElementAppearance = null!;
    internal ElementAppearance _lineElementAppearance = null!;
    internal ElementAppearance _aditionalInfoElementAppearance = null!;
    internal ConsistentPatientListRenderer _patientsRenderer = null!;

    private Patient[] _patients = [];
    private bool _isFinish;

    protected override WindowType _windowType => WindowType.ResultWindow;

    /// <summary>Times are in seconds and distances in metres.</summary>
    public void Initialize(
        string status, int timeLeft, int totalTime, int distance, int totalDistance, IEnumerable<Patient> patients,
        string aditionalInfo, bool isFinish, bool isTimeFit, bool isPerfect)
    {
        _patients = [.. patients];
        // Set before the texts are built, since Colored picks its colour from this field.
        _isFinish = isFinish;

        // Time left is capped at the total, so 80 of 60 shows as 1:00; an unfinished job has no
        // time to show.
        var time = isFinish ? FormatTime(Math.Min(timeLeft, totalTime)) : "-:--";
        // A finished job counts as the whole distance, whatever was measured; an unfinished one
        // shows its own, capped at the total.
        var reached = isFinish ? totalDistance : Math.Min(distance, totalDistance);
        _status.Text = status;
        _time.Text = $"{Colored(time)} / {FormatTime(totalTime)}";
        _distanse.Text = $"{Colored(reached.ToString())} / {totalDistance}";
        _aditionalInfo.Text = aditionalInfo;

        HideNextButton();
        // Removing the handler first keeps a single subscription when Initialize runs again, so
        // each patient whooshes once.
        _patientsRenderer.PatientShowed -= Whoosh;
        _patientsRenderer.PatientShowed += Whoosh;
    }

    protected override IEnumerator<Wait> ElementsVisibility(bool state)
    {
        // The base window runs this with false from OnStart, when there is nothing to reveal.
        if (!state)
            yield break;

        yield return Wait.Seconds(_delay);
        yield return Reveal(_statusElementAppearance, _delay);
        yield return Reveal(_timeElementAppearance, _delay);
        yield return Reveal(_distanseElementAppearance, _delay);

        _patientsRenderer.WinMode = _isFinish;
        _patientsRenderer.Show(_patients);
        // This wait is fixed at two delays, however many patients are listed.
        yield return Wait.Seconds(2f * _delay);

        yield return Reveal(_lineElementAppearance, _delay);
        yield return Reveal(_aditionalInfoElementAppearance, NextButtonDelaySeconds);
        ShowNextButton();
        Whoosh();
    }

    /// <summary>
    /// Seconds are padded to two digits and minutes are not: 65 gives 1:05.
    /// </summary>
    private static string FormatTime(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    private string Colored(string text) => $"<color=#{(_isFinish ? SuccessColor : FailureColor)}>{text}</color>";
}
