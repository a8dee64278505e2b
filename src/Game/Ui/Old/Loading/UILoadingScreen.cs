namespace Torvanne.Old.Ui;

/// <summary>What is shown while an older level loads: a hint, the missions and the progress.</summary>
public partial class UILoadingScreen : Component
{
    private const float HintFadePerSecond = 2f;

    internal UiRect background = null!;
    internal UiGroup InfoPanel = null!;
    internal UiText HelpTXT = null!;
    internal UiText _levelName = null!;
    internal Bar _bar = null!;
    internal LoadingScreenMissions? _loadingScreenMissions;
    internal LoadingStartFinishSetter _startFinishSetter = null!;

    /// <summary>Holds the icons "Cop", "Bomb", "Wrong" and "High".</summary>
    internal SceneObject Cop_Level = null!;

    internal SceneObject CyberLevel = null!;

    public string level_loaded_name { get; set; } = "";

    /// <summary>The scene loader waits for it.</summary>
    public bool canLoad { get; set; }

    public SceneLoad? LevelLoadOperation { get; set; }

    public virtual void StartLoader() => _loadingScreenMissions.OrNull()?.Startup();

    public virtual void PrintMissionStat()
    {
        HelpTXT.Text = Rng.Pick(FirebaseParameters.GameHints.Fb_Hints_list).GameHint;
        InfoPanel.Alpha = 0f;
    }

    /// <summary>Shows the coming level's name, its place on the route and the icon of its kind.</summary>
    public void IcoSetter()
    {
        var level = LevelManager.CurrentJob;
        _startFinishSetter.Set(background.Width);
        Log.Info($"level name {level.Name}");
        _levelName.Text = level.Name;

        CyberLevel.Active = LevelManager.IsCyber;
        Cop_Level.Active = !LevelManager.IsCyber && (level.HasPolice || level.LevelType != LevelType.Regular);
        foreach (var icon in Cop_Level.Children)
            icon.Active = icon.Name == IconNameOf(level);
    }

    protected override void OnFrame()
    {
        InfoPanel.Alpha = Maths.MoveTowards(InfoPanel.Alpha, 1f, HintFadePerSecond * Time.Delta);
        if (LevelLoadOperation is { } load)
            _bar.Display(load.Progress / SceneLoad.ReadyProgress);
    }

    private static string? IconNameOf(Accident level) => level switch
    {
        { HasPolice: true } => "Cop",
        { LevelType: LevelType.Time } => "Bomb",
        { LevelType: LevelType.Opposite } => "Wrong",
        { LevelType: LevelType.Highway } => "High",
        _ => null,
    };
}
