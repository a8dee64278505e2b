namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>The player's five mission slots; changes reach storage at the record's next save point.</summary>
public interface IMissionService
{
    event Action? ActiveMissionsChanged;
    event Action? MissionPassed;

    IEnumerable<IMission> GetActive();
    IEnumerable<IMission> GetPassed();

    /// <summary>The missions waiting for a slot; when there are none, the skipped ones come back first.</summary>
    IEnumerable<IMission> GetLocked();

    /// <summary>Pays the mission, completed or not, and refills its slot. A mission pays only once.</summary>
    void Pass(IMission mission);

    bool CanPass(IMission mission);

    /// <summary>True for a paid mission, which stays in its slot once the catalogue has run out.</summary>
    bool IsPassed(IMission mission);

    void Skip(IMission mission);
}
