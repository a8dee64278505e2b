namespace Torvanne.Scripts.Ui;

/// <summary>Follows a crash in a race without a rival. It cannot be closed: the state buttons on its template lead on.</summary>
public sealed class LoseGameWindow : WindowBase
{
    protected override void OnAwake()
    {
    }
}
