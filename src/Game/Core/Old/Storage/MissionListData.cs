namespace Torvanne.Old.Core;

/// <summary>The stored state of the older mission list, by mission name.</summary>
public sealed class MissionListData : ISaveData
{
    public List<string> ReadedMission = [];
    public List<string> ClosetMission = [];
    public List<MissionProgressPair> progress = [];
    public List<MissionSlotPair> Slots = [];

    public void Clean()
    {
        ReadedMission = [];
        ClosetMission = [];
        progress = [];
        Slots = [];
    }
}

/// <summary>How far a mission's goal counter has come.</summary>
public sealed class MissionProgressPair(string name, int current)
{
    public string Name = name;
    public int Current = current;
}

/// <summary>The slot in which a mission is shown.</summary>
public sealed class MissionSlotPair(string name, int slot)
{
    public string Name = name;
    public int Slot = slot;
}
