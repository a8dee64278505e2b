namespace Torvanne.Scripts.Vehicles;

/// <summary>A range of a nitro meter's fill share, without its lower end.</summary>
public sealed class NitroStateZone(NitroState stateId, float minPos, float maxPos)
{
    public NitroState StateId => stateId;

    public bool InRange(float value) => minPos < value && value <= maxPos;

    public float DonePercent(float value) => Maths.InverseLerp(minPos, maxPos, value);
}
