namespace Torvanne.Scripts.World;

/// <summary>Receives, for the bike, the sideways shift of the road trigger it is in.</summary>
public sealed class CarSteerTriggerSensor : Component
{
    public static float lane_shift_static;

    public float lane_shift;

    protected override void OnFrame() => lane_shift_static = lane_shift;
}
