/*
 * Extends the streak for each near miss the registrar reports while this component is enabled,
 * then passes the news on through NearMiss.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>The streak of near misses, which has no upper limit.</summary>
public sealed class NearMissChain : StreakChain
{
    internal NearMissRegistrar _registrar = null!;
    internal float _nextNearMissTime;

    public event Action? NearMiss;

    protected override float WindowSeconds => _nextNearMissTime;

    protected override void OnEnabled() => _registrar.NearMissed += Count;

    protected override void OnDisabled() => _registrar.NearMissed -= Count;

    private void Count()
    {
        // Must precede the event, because GameRewardCounter reads Streak in its handler and
        // subtracts one to get the earlier misses.
        Extend();
        NearMiss?.Invoke();
    }
}
