/*
 * Asks the tourney every five seconds, while enabled, whether the league has changed, and enters
 * it again if so.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Enters the tourney again when the day or the league has changed.</summary>
public sealed class TourneyInitor : Component
{
    private const float PollSeconds = 5f;

    internal Tourney _tourney = null!;

    private Routine? _polling;

    public void Enter() => _tourney.TourneyEnter();

    /// <summary>
    /// Starts a routine only if none is held, so checks are not doubled; disabling clears the field
    /// to let the next enabling start afresh.
    /// </summary>
    protected override void OnEnabled() => _polling ??= StartRoutine(Poll());

    protected override void OnDisabled()
    {
        _polling?.Stop();
        _polling = null;
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (_tourney.WasLeagueChange())
                Enter();
        }
    }
}
