namespace Torvanne.Old.Ui;

/// <summary>Tells of each new press of "Tap".</summary>
public sealed class TouchTrigger : Component
{
    public event Action? Touched;

    protected override void OnFrame()
    {
        if (Buttons.Pressed(Buttons.Tap))
            Touched?.Invoke();
    }
}
