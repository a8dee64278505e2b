/*
 * Follows an Arrest through the events that Construct subscribes to. Progress sets the fill and
 * opacity and shows the field once; StopArrest plays the closing clip and hides the field when it
 * is over. _isShowed stays set until then, so a bar that is closing is not opened again halfway.
 */
namespace _scripts;

/// <summary>The bar of the older HUD that fills while an arrest builds up.</summary>
public sealed class ArrestVisualiser : Component
{
    private const float MaxAlpha = 0.75f;

    internal ClipPlayer _indicator = null!;
    internal UiImage _amountFiller = null!;
    internal SceneObject _arrestField = null!;
    internal UiGroup _alpha = null!;

    private Arrest? _arrest;
    private bool _isShowed;

    public void Construct(Arrest arrest)
    {
        _arrest = arrest;
        _arrestField.Active = false;
        arrest.ProgressChanged += OnProgressChanged;
        arrest.StopArrest += StopArrest;
        if (!FirebaseParameters.ArrestBarEnable)
            _indicator.Owner.Active = false;
    }

    protected override void OnDestroyed()
    {
        // An Arrest that outlives this bar would otherwise keep calling it.
        _arrest?.ProgressChanged -= OnProgressChanged;
        _arrest?.StopArrest -= StopArrest;
    }

    private void OnProgressChanged()
    {
        var progress = _arrest!.Progress;
        _amountFiller.Fill = progress;
        _alpha.Alpha = progress * MaxAlpha;
        // A clip still playing only delays showing, as ProgressChanged comes again next frame
        // while the timer is above 0.
        if (_isShowed || _indicator.IsPlaying)
            return;

        _isShowed = true;
        _arrestField.Active = true;
        if (FirebaseParameters.ArrestBarEnable)
            _indicator.Play("Arrest_ShowIndicator");
    }

    private void StopArrest()
    {
        // A clip on a hidden indicator would never end.
        if (_indicator.IsRunning)
            _indicator.Play("Arrest_CloseIndicator");

        StartRoutine(HideAfterClip());
    }

    private IEnumerator<Wait> HideAfterClip()
    {
        yield return Wait.Until(() => !_indicator.IsPlaying);
        _arrestField.Active = false;
        _isShowed = false;
    }
}
