namespace Torvanne.Old.Modes;

/// <summary>Publishes how far along the road the player is, and the best distances stored for each scene.</summary>
public sealed class GameScoreMileage : Component
{
    private const float FirstSceneBestMetres = 32000f;

    private SceneObject? CarPlayer;
    private WorldLoop? _worldLoop;

    /// <summary>The player's z at the start of the run.</summary>
    public static float StartZPoisition { get; set; }

    public static float mileage_current { get; private set; }

    /// <summary>Indexed by the scene's place in the build order.</summary>
    public static List<float> mileage_best { get; } = [];

    /// <summary>Metres covered since the start of the run.</summary>
    public static float CorrectCurrentMigage => mileage_current - StartZPoisition;

    public static void ResetMileageBest()
    {
        for (var i = 0; i < mileage_best.Count; i++)
            mileage_best[i] = 0f;
    }

    public void Initialize()
    {
        CarPlayer = Get<ObjectsPool>() is { } hub ? hub.CarPlayer : Owner;
        _worldLoop = SceneTree.Find<WorldLoop>();
        LoadLevelHighScores();
        mileage_current = 0f;
    }

    public float UpdateMileage()
    {
        if (CarPlayer.Exists())
            mileage_current = CarPlayer.Position.Z + (_worldLoop?.StartOffsetValue ?? 0f);

        return mileage_current;
    }

    protected override void OnFrame() => UpdateMileage();

    private static void InitializeLevelsArray()
    {
        while (mileage_best.Count < SceneDirector.All.Count)
            mileage_best.Add(mileage_best.Count == 0 ? FirstSceneBestMetres : 0f);
    }

    private static void LoadLevelHighScores()
    {
        InitializeLevelsArray();
        for (var i = 0; i < mileage_best.Count; i++)
            mileage_best[i] = MathF.Max(mileage_best[i], Prefs.GetFloat($"mileage_best_{i}"));
    }
}
