/*
 * Covers the screen with a plate and fades it by changing its alpha. OnStart, FadeOut and
 * FadeOutDelayed all end in the same FadeOut routine, which starts opaque, gathers speed and hides
 * the plate at the end. FadeIn goes the other way and leaves the plate shown. All of them reach it
 * through Plate, which creates it on first use or after it has been destroyed.
 */
namespace Torvanne.Old.Ui;

/// <summary>A plate over the whole screen that fades away when its scene starts, and again on demand.</summary>
public class UIFadeScreen : Component
{
    // Alpha a second.
    private const float FirstSceneSpeed = 0.05f;
    private const float SceneSpeed = 0.015f;
    private const float OnDemandSpeed = 0.1f;
    private const float HalfPaceBelowSpeed = 0.15f;
    private const float TopSpeed = 1f;

    private const float SpeedGainPerSecond = 0.5f;
    private const float GoneAlpha = 0.05f;
    private const int StepsKeptOnTop = 2;

    internal Template _plateTemplate = null!;

    /// <summary>Stays above the plate.</summary>
    internal SceneObject? SplashedText;

    private UiGroup? fade_in_plate;

    /// <summary>
    /// GetShortcuts must store the new plate in the private field, so an override has to call the
    /// base; otherwise each read here would create another plate.
    /// </summary>
    private UiGroup Plate => fade_in_plate.OrNull() ?? SpawnFadeinPlate();

    public virtual void FadeOut() => StartRoutine(FadeOut(OnDemandSpeed));

    public virtual void FadeOutDelayed(float fade_delay) => StartRoutine(_FadeOutDelayed(fade_delay));

    public virtual IEnumerator<Wait> FadeOut(float fade_speed)
    {
        ShowPlate(alpha: 1f);
        for (var step = 0; Plate.Alpha > GoneAlpha; step++)
        {
            // Whatever else starts with the scene may have put itself on top meanwhile.
            if (step < StepsKeptOnTop)
            {
                Plate.Owner.SiblingIndex = int.MaxValue;
                SplashedText?.SiblingIndex = int.MaxValue;
            }

            if (fade_speed < TopSpeed)
                fade_speed += SpeedGainPerSecond * Time.Step;
            // The extra wait doubles the length of a pass, which slows both the fade and the gain
            // in speed. Going from 0.015 to 0.15 thus takes about 0.54 s instead of 0.27 s.
            if (fade_speed < HalfPaceBelowSpeed)
                yield return Wait.Step;

            Plate.Alpha -= Time.Step * fade_speed;
            yield return Wait.Step;
        }

        Plate.Owner.Active = false;
    }

    public virtual IEnumerator<Wait> FadeIn(float fade_speed)
    {
        Plate.Owner.SiblingIndex = int.MaxValue;
        ShowPlate(alpha: 0f);
        Log.Info("Call");
        // The speed must be above zero, as its inverse is the duration: 2 gives half a second,
        // while 0 would never end.
        for (var start = Time.Now; Time.Now - start < 1f / fade_speed;)
        {
            Plate.Alpha = Maths.Clamp01(Plate.Alpha + (Time.Now - start) * fade_speed);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnStart()
    {
        var isFirstScene = SceneDirector.Current?.Index == 0;
        if (isFirstScene)
            Plate.Require<UiRect>().Size = Require<UiRect>().Size;

        StartRoutine(FadeOut(isFirstScene ? FirstSceneSpeed : SceneSpeed));
    }

    protected virtual IEnumerator<Wait> _FadeOutDelayed(float fade_delay)
    {
        // The present alpha is held during the delay, then FadeOut sets it to 1. That fade is a
        // routine of its own, so this one ends before the plate is gone.
        ShowPlate(Plate.Alpha);
        yield return Wait.Seconds(fade_delay);
        FadeOut();
    }

    protected virtual UiGroup SpawnFadeinPlate() => GetShortcuts(_plateTemplate.Create(Owner));

    /// <summary>Takes hold of the part of a new plate that is faded.</summary>
    protected virtual UiGroup GetShortcuts(SceneObject plate) => fade_in_plate = plate.Require<UiGroup>();

    private void ShowPlate(float alpha)
    {
        Plate.Owner.Active = true;
        Plate.Alpha = alpha;
    }
}
