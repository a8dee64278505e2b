namespace Torvanne.Scripts.Ui;

/// <summary>Follows a lost race. It cannot be closed: the state buttons on its template lead on.</summary>
public sealed class RivalWinsWindow : WindowBase
{
    protected override void OnAwake()
    {
    }
}
