namespace Torvanne.Scripts.Vehicles;

/// <summary>Lights the brake lamps when a bike that was going fast has slowed right down.</summary>
public sealed class MotoTailLights : Component
{
    private const float FastMetresPerSecond = 50f;
    private const float SlowMetresPerSecond = 35f;

    internal CarControl _carControl = null!;
    internal SceneObject _tailLights = null!;

    private bool _wasFast;

    protected override void OnStart() => _tailLights.Active = false;

    protected override void OnFrame()
    {
        if (_carControl.speed > FastMetresPerSecond)
        {
            _wasFast = true;
            _tailLights.Active = false;
        }
        else if (_wasFast && _carControl.speed < SlowMetresPerSecond)
        {
            _tailLights.Active = true;
        }
    }
}
