/*
 * Shows a headline at once if the object is inactive, or plays the hide clip first if one is still
 * up. Hide serves both changing and closing: its callback runs after the clip and either shows the
 * next text or deactivates the object.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>A headline that whooshes in, and out again before it changes.</summary>
public sealed class TourneyResultSplashText : Component
{
    public const string ShowClip = "TourneyResultSplah_show";
    public const string HideClip = "TourneyResultSplah_hide";

    internal UiText[] _text = [];

    private ClipPlayer Animation => Require<ClipPlayer>();

    public void ShowSplash(string text)
    {
        if (Owner.Active)
        {
            // The new text waits for the clip to end, as setting it now would swap the words in
            // plain view.
            StartRoutine(Hide(then: () => Show(text)));
            return;
        }

        UISound.Instance?.Whoosh();
        Owner.Active = true;
        Show(text);
    }

    public void HideSplash() => StartRoutine(Hide(then: () => Owner.Active = false));

    private void Show(string text)
    {
        Animation.Play(ShowClip);
        foreach (var label in _text)
            label.Text = text;
    }

    private IEnumerator<Wait> Hide(Action then)
    {
        UISound.Instance?.Whoosh();
        Animation.Play(HideClip);
        yield return Wait.Until(() => !Animation.IsPlaying);
        then();
    }
}
