namespace Torvanne.Old.World;

/// <summary>One reward that was received: the level's id and the condition's place in it.</summary>
public sealed class AccidentRewardPair
{
    public int ID;
    public int Index;
}

/// <summary>The stored marks of a zone.</summary>
public sealed class ZoneData() : ISaveData
{
    internal int _progress;
    internal bool _isOpen;
    internal int[] _ids = [];
    internal int[] _idsComplited = [];
    internal int[] _idsPerfect = [];
    internal AccidentRewardPair[] _patientReduced = [];

    public ZoneData(Zone zone) : this()
    {
        _progress = zone.Progress;
        _isOpen = zone.IsOpen;
        _ids = [.. zone.OpenedIDs];
        _idsComplited = [.. zone.ComplitedIDs];
        _idsPerfect = [.. zone.PerfectIDs];
        _patientReduced = [.. zone.PatientReduced];
    }
}
