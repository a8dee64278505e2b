namespace Torvanne.Old._scripts.MissionsRoot;

public sealed partial class MissionManager
{
    /// <summary>A free slot, even for a mission that has one; else its own; else that of the mission closed last.</summary>
    public int GetSlot(string missionName)
    {
        Log.Info($"GetSlot for {missionName}");
        if (TryGetFreeSlot(out var free))
            return Assign(missionName, free);
        if (LastRowOf(missionName) is { } own)
            return own.Slot;

        var vacated = LastRowOf(_lastClosetMission?.Name);
        _lastClosetMission = null;
        if (vacated is not null)
            return Assign(missionName, vacated.Slot);

        Log.Info("Reset slots");
        throw new NoMissionSlotExeption();
    }

    /// <summary>The lowest slot that no row holds.</summary>
    public bool TryGetFreeSlot(out int index) => TryFindSlot(slot => HolderOf(slot) is null, out index);

    /// <summary>The lowest slot whose holder is no longer active.</summary>
    public bool TryGetNotUsedSlot(out int index)
    {
        var found = TryFindSlot(slot => !MissionList.IsActive(HolderOf(slot) ?? ""), out index);
        if (found)
            Log.Info($"{index} - {HolderOf(index)}");
        return found;
    }

    /// <summary>Changes nothing: a slot is handed on, never emptied.</summary>
    public void ClearSlot(int index)
    {
    }

    private bool TryFindSlot(Func<int, bool> suits, out int index)
    {
        for (index = 0; index < _ongoingMission; index++)
        {
            if (suits(index))
                return true;
        }

        index = 0;
        return false;
    }

    private string? HolderOf(int slot) => Record.Slots.FindLast(row => row.Slot == slot)?.Name;

    private MissionSlotPair? LastRowOf(string? missionName) => Record.Slots.FindLast(row => row.Name == missionName);

    private int Assign(string missionName, int slot)
    {
        Record.Slots.Add(new MissionSlotPair(missionName, slot));
        return slot;
    }
}

/// <summary>Every mission slot is held and none can be handed on.</summary>
public sealed class NoMissionSlotExeption : ApplicationException;
