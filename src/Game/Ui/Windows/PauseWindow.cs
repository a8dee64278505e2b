namespace Torvanne.Scripts.Ui;

/// <summary>Covers a paused race. Closing it resumes nothing: the state buttons on its template do.</summary>
public sealed class PauseWindow : WindowBase
{
    internal UiButton _continueButton = null!;

    /// <summary>Leaves the race through the state button that it also carries.</summary>
    internal UiButton _endButton = null!;

    /// <summary>Nothing of its own: the state button on the same control leaves the race.</summary>
    public void EndButton()
    {
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _continueButton.Clicked += StartClosing;
        _endButton.Clicked += EndButton;
    }
}
