namespace Torvanne.Scripts.World;

// Reporting that the bike has passed.
public partial class CarEnemy
{
    private const float PassedFromMetres = 3f;
    private const float PassedUntilMetres = 100f;
    private const float DaringLaneMetres = -3f;
    private const int DaringScore = 3;
    private const int OvertakeScore = 1;
    private const float MiddleScorePollSeconds = 0.5f;
    private const float FarScorePollSeconds = 0.75f;

    private bool _scorable = true;
    private Routine? _scoreLoop;

    public bool Scored { get; set; }

    public bool scorable
    {
        get => _scorable;
        set => _scorable = value;
    }

    public void MarkAsOvertaken(OvertakeRegister overtakeRegister) => _scoredBy.Add(overtakeRegister);

    /// <summary>Compared by reference, in a plain loop: a list's own search makes its comparer at its first use.</summary>
    public bool ScoredBy(OvertakeRegister overtakeRegister)
    {
        foreach (var register in _scoredBy)
        {
            if (register == overtakeRegister)
                return true;
        }

        return false;
    }
}
