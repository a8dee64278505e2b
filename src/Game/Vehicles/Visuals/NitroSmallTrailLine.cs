/*
 * Moves one speed line forward along Z: it eases up to a random full speed, and after Stop it
 * eases down towards zero. Startup must hand over the parent before the first frame, because
 * OnFrame measures against it. A finished line is switched off instead of destroyed, so
 * NitroWorldSpeedEffect can find it by its inactive owner and start it again through StartLine.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>One speed line, which drifts along the road until the bike has left it behind.</summary>
public sealed class NitroSmallTrailLine : Component
{
    private const float MetresPerSecondPerSpeed = 20f;
    private const float MinSpeed = 1f;
    private const float MaxSpeed = 3f;
    private const float StartSpeedShare = 0.25f;
    private const float SpentSpeedShare = 0.05f;
    private const float SpeedUpPerSecond = 1f;
    private const float SlowDownPerSecond = 2f;
    private const float LeftBehindMetres = 5f;

    internal Trail _renderer = null!;

    private SceneObject _parent = null!;
    private float _speed;
    private float _speedMult;
    private bool _isStoped;

    public void Startup(SceneObject parent) => _parent = parent;

    public void StartLine(Vector3 position)
    {
        _renderer.Clear();
        Position = position;
        Owner.Active = true;
        _isStoped = false;
        _speedMult = StartSpeedShare;
        _speed = Rng.Range(MinSpeed, MaxSpeed);
    }

    public void Stop() => _isStoped = true;

    public void Clean() => Owner.Destroy();

    protected override void OnFrame()
    {
        // With a drawn speed of 2 the full pace is 40 metres per second; the line sets off at a
        // quarter of that, 10.
        Position += Vector3.UnitZ * (_speed * MetresPerSecondPerSpeed * _speedMult * Time.Delta);
        _speedMult = _isStoped
            ? Maths.MoveTowards(_speedMult, 0f, SlowDownPerSecond * Time.Delta)
            : Maths.MoveTowards(_speedMult, 1f, SpeedUpPerSecond * Time.Delta);
        if (_parent.Position.Z - Position.Z > LeftBehindMetres || _speedMult < SpentSpeedShare)
            Owner.Active = false;
    }
}
