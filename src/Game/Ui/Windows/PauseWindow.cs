namespace Torvanne.Scripts.Ui;

/// <summary>Covers a paused race. Closing it resumes nothing: the state buttons on its template do.</summary>
public sealed class PauseWindow : WindowBase
{
    internal UiButton _continueButton = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        _continueButton.Clicked += StartClosing;
    }
}
