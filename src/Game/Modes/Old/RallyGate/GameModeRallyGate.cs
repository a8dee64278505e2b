namespace Torvanne.Old.Modes;

/// <summary>The level timer and the distance to the next checkpoint, which the older modes and their HUD share.</summary>
public sealed partial class GameModeRallyGate : Component
{
    private const float DefaultCheckpointMetres = 800f;

    private static float oldDistanceToGoal;

    private IGameService _gameService = null!;

    public GameModeRallyGate() => CHECKPOINT_LENGTH = DefaultCheckpointMetres;

    /// <summary>Carries the whole seconds added.</summary>
    public static event Action<int>? TimeAdded;

    /// <summary>Seconds left on the level.</summary>
    public static float Timer { get; set; }

    /// <summary>Metres between checkpoints.</summary>
    public static float CHECKPOINT_LENGTH { get; set; } = DefaultCheckpointMetres;

    /// <summary>Metres to the next checkpoint, never below 0; the HUD's radar reads it under this name.</summary>
    public static float temp2 { get; set; }

    /// <summary>Metres to the next checkpoint.</summary>
    public static float distance_to_goal
    {
        get => temp2;
        set => temp2 = value;
    }

    public static int checkpoints_checked { get; private set; }

    public static int PlayedOnLevelCount { get; set; }

    /// <summary>The share of the way to the next checkpoint that is still ahead.</summary>
    public static float Progress => Maths.Clamp01(distance_to_goal / CHECKPOINT_LENGTH);

    public static float DeltaDistance => oldDistanceToGoal - distance_to_goal;

    /// <summary>The first-launch level is the last scene of the build.</summary>
    public static bool IsZeroLevel => SceneDirector.Current?.Index + 1 == SceneDirector.All.Count;

    public static void AddTime(float seconds)
    {
        Log.Info("Timer: add time");
        Timer += seconds;
        TimeAdded?.Invoke((int)seconds);
    }

    public static void EndlessResetTimer()
    {
        if (!LevelManager.IsEndless)
            throw new InvalidOperationException("Don't use this no in Endless mode");

        Log.Info("Timer: reset time");
        Timer = FirebaseParameters.EndlessTimeOnStart;
    }

    /// <summary>Counts one more start of the current level in the preferences.</summary>
    public static void UpdatePlayCount()
    {
        var level = IsZeroLevel ? -1 : JobManager.Progress;
        var key = $"level{level}countPlayed{(LevelManager.IsRace ? "Race" : "")}{(LevelManager.IsCyber ? "Cyber" : "")}";
        PlayedOnLevelCount = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, PlayedOnLevelCount);
    }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>Called for every run; races need no timer, so there is nothing to prepare.</summary>
    public void Initialize()
    {
    }
}
