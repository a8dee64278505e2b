namespace Torvanne.Old.Ui;

/// <summary>A window at the end of a job, whose last element is the button that leads on.</summary>
public abstract class FinalWindow : UIWindow
{
    internal UiButton _nextButton = null!;
    internal ElementAppearance _nextElementAppearance = null!;

    /// <summary>Seconds between two revealed elements.</summary>
    internal float _delay;

    public void SetButtonAction(Action action) => _nextButton.SetAction(action);

    public void HideNextButton() => _nextElementAppearance.Owner.Active = false;

    public void ShowNextButton()
    {
        _nextElementAppearance.Owner.Active = true;
        _nextElementAppearance.Show();
        _nextButton.Require<ButtonColorSwaper>().SetHighlighted();
    }

    public void PlayAppearedSound(float delay) => StartRoutine(PlayLater(delay, static sound => sound.PointAppeared()));

    public void PlayWhooshSound(float delay)
    {
        Log.Info("Play Whoosh");
        StartRoutine(PlayLater(delay, static sound => sound.Whoosh()));
    }

    protected void Whoosh() => PlayWhooshSound(0f);

    /// <summary>Slides an element in to the whoosh, and gives the wait that follows.</summary>
    protected Wait Reveal(ElementAppearance element, float seconds)
    {
        element.Show();
        Whoosh();
        return Wait.Seconds(seconds);
    }

    private static IEnumerator<Wait> PlayLater(float delay, Action<UISound> play)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);

        if (UISound.Instance is { } sound)
            play(sound);
    }
}
