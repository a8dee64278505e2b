namespace Torvanne.Scripts.Vehicles;

/// <summary>Puffs smoke when its wheel comes down from a jump.</summary>
public sealed class MotoWheelColliderEvent : Component
{
    // A new bike drops onto the road; that is no landing.
    private const float SettleSeconds = 1f;
    private const float MinAirSeconds = 0.3f;

    internal ParticleEmitter _effect = null!;

    private WheelCollider _wheelCollider = null!;

    protected override void OnWake() => _wheelCollider = Require<WheelCollider>();

    protected override void OnStart() => StartRoutine(WatchLandings());

    private IEnumerator<Wait> WatchLandings()
    {
        yield return Wait.Seconds(SettleSeconds);
        var airSeconds = 0f;
        while (true)
        {
            if (_wheelCollider.IsGrounded && airSeconds > MinAirSeconds)
                _effect.Play();
            airSeconds = _wheelCollider.IsGrounded ? 0f : airSeconds + Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
