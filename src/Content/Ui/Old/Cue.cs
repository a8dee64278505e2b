namespace Torvanne.Content.Ui;

/// <summary>Runs a piece of a scene's wiring when its object is first shown, and again each time it comes back.</summary>
public sealed class Cue(Action action) : Component
{
    private bool hasStarted;

    protected override void OnStart()
    {
        hasStarted = true;
        action();
    }

    protected override void OnEnabled()
    {
        if (hasStarted)
            action();
    }
}
