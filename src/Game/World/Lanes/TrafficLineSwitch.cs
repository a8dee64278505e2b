namespace Torvanne.Scripts.World;

/// <summary>Remote tuning of how often traffic changes lanes and how many seconds it indicates first.</summary>
public sealed class TrafficLineSwitch : JsonFirebaseParameter
{
    public float MinTimeBeforeMove = 0.5f;
    public float MaxTimeBeforeMove = 1f;
    public float SwitchPerMinutes = 2f;
}
