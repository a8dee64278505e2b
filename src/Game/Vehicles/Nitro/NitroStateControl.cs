namespace Torvanne.Scripts.Vehicles;

/// <summary>How full a nitro meter is.</summary>
public enum NitroState
{
    Empty = 0,
    Low = 1,
    Medium = 2,
    Full = 3,
}

/// <summary>Sorts a meter's fill share into zones, and remembers the zone that the running nitro started from.</summary>
public sealed class NitroStateControl
{
    // Made with each meter: shared, they would be built at the first nitro of a run, in the middle of a race.
    private readonly NitroStateZone[] _zones =
    [
        new(NitroState.Low, 0f, 0.4f),
        new(NitroState.Medium, 0.4f, 0.8f),
        new(NitroState.Full, 0.8f, 1f),
    ];

    public NitroState StartNitroState { get; private set; }

    public void SetStartNitroState(float value) => StartNitroState = GetCurrentState(value);

    public NitroState GetCurrentState(float currentValue)
    {
        foreach (var zone in _zones)
        {
            if (zone.InRange(currentValue))
                return zone.StateId;
        }

        return NitroState.Empty;
    }

    public float StatePercent(NitroState stateId, float value)
    {
        foreach (var zone in _zones)
        {
            if (zone.StateId == stateId)
                return zone.DonePercent(value);
        }

        return 0f;
    }
}
