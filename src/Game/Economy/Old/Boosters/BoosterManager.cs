/*
 * Keeps the run's single active booster in static state, which the effect properties read to scale
 * driving, grip and health. OnWake must run first, since it loads BoostersList and sets Instance,
 * and SetBoosterToGame needs both. That method resets the chosen booster, announces it and starts
 * its timer if it has one; unlocking depends on job progress and the booster's place in the list.
 */
namespace Torvanne.Old.Economy;

/// <summary>Holds the one booster that is active in a run, and knows which boosters the player has unlocked.</summary>
public sealed partial class BoosterManager : Component
{
    private const int FirstUnlockLevel = 10;
    private const int LevelsPerUnlock = 5;
    private const float RiskTakerHealthCost = 0.5f;

    private IGameService _gameService = null!;

    /// <summary>The active booster's state has changed.</summary>
    public static event Action<BoosterInfo>? BoosterUpdate;

    public static event Action<BoosterInfo>? StartBooster;

    /// <summary>The active booster has just had its effect.</summary>
    public static event Action? UseBooster;

    public enum BoosterType
    {
        Nothing = 0,
        Shield = 1,
        FastAcceleration = 2,
        StuddedTires = 3,
        Repairs = 4,
        Armored = 5,
        LastChance = 6,
        DriftMaster = 7,
        SpeedBoost = 8,
        RiskTaker = 9,

        // Instant effects of road pickups, which never become the active booster.
        Hp = 10,
        AddTime = 11,
    }

    public enum BoosterActionType
    {
        Infinity = 0,
        Once = 1,
        Consumable = 2,
    }

    public static BoostersList BoostersList { get; private set; } = null!;

    public static BoosterInfo? ActiveBooster { get; private set; }

    public static BoosterManager? Instance { get; private set; }

    /// <summary>
    /// Looked up on each read; it throws if there is no player car yet.
    /// </summary>
    private static Health PlayerHealth => SceneTree.Require<ObjectsPool>().PlayerCar!.Health;

    public static void SetBoosterToGame(BoosterType type)
    {
        if (type == BoosterType.Nothing)
        {
            ActiveBooster = null;
            return;
        }

        var booster = BoostersList.Get(type);
        ActiveBooster = booster;
        // Resets the state before the events below, so listeners read fresh values.
        booster.StartUP();
        BoostersList.UseBooster(type);
        StartBooster?.Invoke(booster);
        BoosterUpdate?.Invoke(booster);

        // Ends the previous booster's timer. Without this, choosing the same booster again would
        // leave two timers counting on one entry.
        Instance!.StopAllRoutines();
        if (booster.WorkType == BoosterInfo.WorkStyle.TimeLoop)
            Instance.StartRoutine(Instance.BoosterTimerWork(booster));

        if (type == BoosterType.RiskTaker)
            PlayerHealth.MinusPercent(RiskTakerHealthCost);
    }

    /// <summary>Whether the type is unlocked.</summary>
    public static bool BoosterIsActive(BoosterType type) => JobManager.Progress + 1 >= BoosterActivateLevel(type);

    /// <summary>
    /// The entry at index 0 unlocks at level 10 and the one at index 2 at 20, which takes a
    /// Progress of 19. Reordering the list therefore moves the unlock levels.
    /// </summary>
    public static int BoosterActivateLevel(BoosterType type) => FirstUnlockLevel + BoostersList.IndexOf(type) * LevelsPerUnlock;

    /// <summary>
    /// Free only for a booster that is unlocked and has not been used before.
    /// </summary>
    public static bool BoosterForFree(BoosterType type) => BoostersList.Get(type).UsedTimes == 0 && BoosterIsActive(type);

    public static BoosterActionType CurrentBoosterActionType(BoosterType type) =>
        type == BoosterType.Repairs ? BoosterActionType.Consumable : BoosterActionType.Once;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    protected override void OnWake()
    {
        // Static state outlives a scene, so the last run's booster is cleared here, even by a
        // duplicate that then destroys itself.
        ActiveBooster = null;
        // An instance that is already doomed does not count, so the new component takes its place.
        if (Instance is { IsDoomed: false })
        {
            Owner.Destroy();
            return;
        }

        BoostersList = new BoostersList(Prefs.GetString(BoostersDataManager.Key));
        Instance = this;
    }
}
