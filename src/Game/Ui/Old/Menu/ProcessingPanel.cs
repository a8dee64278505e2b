/*
 * Shows a waiting overlay driven by three routines that share isShowed. Show activates the object
 * and starts them; Hide only clears the flag, after which Spin fades the group out and switches
 * the object off.
 */
namespace Torvanne.Old.Ui;

/// <summary>A "Processing" overlay with a spinner, which hides by itself if no one hides it.</summary>
public sealed class ProcessingPanel : Component
{
    /// <summary>
    /// Added once per pass of Spin and not scaled by Time.Delta, unlike the rotation.
    /// </summary>
    private const float FadeInPerFrame = 1.75f * Time.Step;
    private const float FadeOutPerFrame = 2.5f * Time.Step;
    private const float SpinUpDegreesPerSecond = 520f;
    private const float SpinDegreesPerSecond = 360f;
    private const float DotSeconds = 0.25f;
    private const int MostDots = 3;

    internal UiGroup canvasGroup = null!;
    internal UiText label = null!;
    internal SceneObject arow = null!;

    /// <summary>Real seconds.</summary>
    internal float AutoHideTime = 10f;

    private Routine? _autoHide;

    public bool isShowed { get; private set; }

    public void Show()
    {
        Owner.Active = true;
        // A running timer is kept, so calling Show again does not extend the time until the
        // overlay hides.
        if (_autoHide is not { IsRunning: true })
            _autoHide = StartRoutine(AutoHide());

        isShowed = true;
        canvasGroup.Alpha = 0f;
        StartRoutine(Spin());
        StartRoutine(WriteDots());
    }

    public void Hide()
    {
        _autoHide?.Stop();
        isShowed = false;
    }

    public void Test()
    {
        if (isShowed)
            Hide();
        else
            Show();
    }

    private IEnumerator<Wait> AutoHide()
    {
        yield return Wait.RealSeconds(AutoHideTime);
        yield return Wait.Frame;
        Hide();
    }

    private IEnumerator<Wait> Spin()
    {
        // The flag admits the first pass, when alpha is still 0; alpha keeps the loop going after
        // Hide until the fade has ended.
        while (isShowed || canvasGroup.Alpha > 0f)
        {
            var degreesPerSecond = isShowed && canvasGroup.Alpha < 1f ? SpinUpDegreesPerSecond : SpinDegreesPerSecond;
            arow.LocalRotation *= Rotations.Euler(0f, 0f, degreesPerSecond * Time.Delta);
            canvasGroup.Alpha = Maths.Clamp01(canvasGroup.Alpha + (isShowed ? FadeInPerFrame : -FadeOutPerFrame));
            yield return Wait.EndOfFrame;
        }

        Owner.Active = false;
    }

    private IEnumerator<Wait> WriteDots()
    {
        // The flag is checked only between rounds. A round writes 0 to 3 dots, four texts of 0.25
        // seconds each, so it lasts about a second.
        while (isShowed)
        {
            for (var dots = 0; dots <= MostDots; dots++)
            {
                label.Text = "Processing" + new string('.', dots);
                yield return Wait.RealSeconds(DotSeconds);
            }
        }
    }
}
