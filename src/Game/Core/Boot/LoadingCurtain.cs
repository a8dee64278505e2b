namespace Torvanne.Scripts.Core;

/// <summary>The full-screen curtain that covers scene loads and the reset between races.</summary>
public interface ILoadingCurtain
{
    void Show();

    void Hide();

    void ShowProgress(float fraction);
}

/// <summary>A curtain that appears at once and leaves by sliding up.</summary>
public sealed class LoadingCurtain : Component, ILoadingCurtain
{
    /// <summary>Seconds before the slide begins.</summary>
    private const float Delay = 0.5f;

    internal UiImage Image = null!;
    internal ProgressBar ProgressBar = null!;

    /// <summary>Canvas units per step of the slide.</summary>
    internal float MoveUpSpeed = 20f;

    /// <summary>Seconds between the steps.</summary>
    internal float TimeStep = 0.03f;

    private Routine? _slide;
    private Routine? _collection;

    private UiRect Rect => Image.Require<UiRect>();

    public void Show()
    {
        _slide?.Stop();
        Rect.AnchoredPosition = Vector2.Zero;
        Owner.Active = true;
        ProgressBar.Owner.Active = false;
        App.IsCovered = true;
    }

    public void Hide()
    {
        _slide?.Stop();
        _slide = StartRoutine(SlideAway());
        _collection?.Stop();
        _collection = StartRoutine(CollectBehindCurtain());
    }

    public void ShowProgress(float fraction)
    {
        ProgressBar.Owner.Active = true;
        ProgressBar.DrawBar(fraction);
    }

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();
        Owner.Active = false;
    }

    private IEnumerator<Wait> SlideAway()
    {
        yield return Wait.Seconds(Delay);

        // From here on the player sees the game again, through the gap below the curtain.
        App.IsCovered = false;
        var rect = Rect;
        while (rect.AnchoredPosition.Y < rect.Size.Y)
        {
            rect.AnchoredPosition = rect.AnchoredPosition.AddY(MoveUpSpeed);
            yield return Wait.Seconds(TimeStep);
        }

        Owner.Active = false;
    }

    /// <summary>
    /// What the load left behind is collected, and the heap's spare room given back to the system, while nobody can see
    /// the pause. It runs in the curtain's delay, which absorbs it: the curtain still leaves when it would have.
    /// </summary>
    private static IEnumerator<Wait> CollectBehindCurtain()
    {
        // Objects the load destroyed are let go at the end of the frame.
        yield return Wait.Frame;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
