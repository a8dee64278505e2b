namespace Torvanne.Scripts.Modes;

/// <summary>Gives the bike a short push forward for every overtake.</summary>
public sealed class OvertakeBooster : Component
{
    private const float PushSeconds = 0.18f;

    internal OvertakeRegister _register = null!;
    internal float _speedPercentPerOvertake = 5f;

    private Body _body = null!;

    protected override void OnStart()
    {
        _body = Require<Body>();
        _register.Overtake += () => StartRoutine(Push(_body.Mass * _speedPercentPerOvertake));
    }

    private IEnumerator<Wait> Push(float magnitude)
    {
        var elapsed = 0f;
        while (elapsed < PushSeconds)
        {
            elapsed += Time.Step;
            var impulse = magnitude * MathF.Sin(elapsed / PushSeconds) * Time.Step / PushSeconds;
            _body.AddLocalForce(Vector3.UnitZ * impulse, ForceKind.Impulse);
            yield return Wait.Step;
        }
    }
}
