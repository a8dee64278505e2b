/*
 * Keeps the mission slots filled while unpaid missions remain outside them. Slots, passed and
 * skipped ids live in the player's progress record, and the catalogue is a copy sorted by id. Pass
 * and Skip both note the id first and then call RefillSlotOf, which takes the lowest id from
 * GetLocked.
 */
namespace Torvanne.Scripts.Services.MissionServices;

/// <summary>Pays and skips missions, refilling their slots from the catalogue in ascending order.</summary>
public sealed class MissionService(
    IStaticDataService staticDataService,
    IPersistenceProgressService progressService,
    IWalletService walletService) : IMissionService
{
    private readonly SortedDictionary<int, Mission> _missions = new(staticDataService.Missions.ToDictionary());

    public event Action? ActiveMissionsChanged;
    public event Action? MissionPassed;

    private MissionProgress Progress => progressService.Player.Mission;

    public IEnumerable<IMission> GetActive() => Progress.Slots.Select(id => _missions[id]);

    public IEnumerable<IMission> GetPassed() => Progress.Passed.Select(id => _missions[id]);

    public IEnumerable<IMission> GetLocked()
    {
        // Reading this list can change the record: once only skipped missions are left, their
        // marks are erased so that they can return.
        if (!_missions.Values.Any(IsLocked))
            Progress.Skiped.Clear();

        return _missions.Values.Where(IsLocked);
    }

    public void Pass(IMission mission)
    {
        if (IsPassed(mission))
            return;

        Progress.Passed.Add(mission.ID);
        walletService.AddCoins(mission.Reward);
        RefillSlotOf(mission);
        MissionPassed?.Invoke();
    }

    public bool CanPass(IMission mission) => mission.IsCompleted && Progress.Slots.Contains(mission.ID) && !IsPassed(mission);

    public bool IsPassed(IMission mission) => Progress.Passed.Contains(mission.ID);

    public void Skip(IMission mission)
    {
        // Without a possible replacement, skipped ones included, the mission keeps its slot and is
        // not marked.
        if (!_missions.Values.Any(CanTakeSlot))
            return;

        Progress.Skiped.Add(mission.ID);
        RefillSlotOf(mission);
    }

    private bool CanTakeSlot(IMission mission) => !IsPassed(mission) && !Progress.Slots.Contains(mission.ID);

    private bool IsLocked(IMission mission) => CanTakeSlot(mission) && !Progress.Skiped.Contains(mission.ID);

    private void RefillSlotOf(IMission mission)
    {
        // The mission must be in a slot. It still holds it while the successor is chosen, so it
        // cannot succeed itself, even when the skip marks have just been cleared.
        if (GetLocked().FirstOrDefault() is { } next)
            Progress.Slots[Progress.Slots.IndexOf(mission.ID)] = next.ID;

        ActiveMissionsChanged?.Invoke();
    }
}
