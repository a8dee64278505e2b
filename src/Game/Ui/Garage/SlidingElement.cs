namespace Torvanne.Scripts.Ui;

/// <summary>A piece of the garage HUD that comes and goes with a clip, and takes no clicks while it is going.</summary>
public abstract class SlidingElement : Component
{
    protected bool IsShown { get; private set; }

    /// <summary>For the end of the hiding clip.</summary>
    public void Deactivate() => Owner.Active = false;

    protected void SlideIn(string clipName)
    {
        if (IsShown)
            return;

        Owner.Active = true;
        Slide(clipName, isShown: true);
    }

    protected void SlideOut(string clipName)
    {
        if (IsShown)
            Slide(clipName, isShown: false);
    }

    private void Slide(string clipName, bool isShown)
    {
        IsShown = isShown;
        Require<UiGroup>().ReceivesPointer = isShown;
        Require<ClipPlayer>().Play(clipName);
    }
}
