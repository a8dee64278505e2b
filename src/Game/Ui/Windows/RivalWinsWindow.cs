namespace Torvanne.Scripts.Ui;

/// <summary>Follows a lost race. It cannot be closed: the state buttons on its template lead on.</summary>
public sealed class RivalWinsWindow : WindowBase
{
    /// <summary>Other windows opening are of no concern to this one.</summary>
    public void WindowShowedEvent(WindowTypeId windowTypeId)
    {
    }

    protected override void OnAwake()
    {
    }
}
