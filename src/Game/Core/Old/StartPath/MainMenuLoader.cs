namespace Torvanne.Old.Core;

/// <summary>The older boot: counts the launch, signs in, and loads the menu or, the first time, the first-launch level.</summary>
public sealed class MainMenuLoader : Component
{
    private const string LaunchCountKey = "LaunchCount";
    private const int MenuSceneIndex = 1;
    private const int WatchdogFrames = 3;
    private const float ParameterWaitSeconds = 5f;
    private const float SettingsWaitSeconds = 8f;
    private const float CreepPerSecond = 0.01f;
    private const float BarEasingPerSecond = 2f;

    internal ShaderLoader shaderLoader = null!;
    internal List<Bar> _progresses = [];

    private static bool _isFirstLaunch;

    private SceneLoad? _loadingOpertation;
    private Routine? _loading;
    private float _lerpedProgress;
    private int _sceneIndexToLoad;

    /// <summary>The normal mode's progress as it was at the boot.</summary>
    public static int CurrentLevelsProgress { get; private set; }

    private static bool AreParametersSettled => RemoteConfigInitializer.IsInitialized || RemoteConfigInitializer.IsError;

    /// <summary>Counts this launch, and tells whether it is the first.</summary>
    public static bool IsFirstLaunch()
    {
        var earlierLaunches = Prefs.GetInt(LaunchCountKey);
        Prefs.SetInt(LaunchCountKey, earlierLaunches + 1);
        return earlierLaunches == 0;
    }

    public static void ControlFirstLaunch() => PlayerStats.Instance.isFirstLaunch = _isFirstLaunch = IsFirstLaunch();

    public static void SetupAdsFreePolicy(bool isFirstLaunch)
    {
        if (!isFirstLaunch)
            return;

        SceneObject.Create(nameof(AdsPolicyTimerIncrementor)).Add(new AdsPolicyTimerIncrementor());
        AdsFreePolicy.EnableFreeTime();
    }

    public static IEnumerator<Wait> WaitSettingsLoading()
    {
        var deadline = Time.RealNow + SettingsWaitSeconds;
        yield return Wait.Until(() => AreParametersSettled || Time.RealNow >= deadline);
    }

    public void SetupAdsPolicyAndSceneIndex()
    {
        SetupAdsFreePolicy(_isFirstLaunch);
        _sceneIndexToLoad = _isFirstLaunch ? SceneDirector.All.Count - 1 : MenuSceneIndex;
    }

    public IEnumerator<Wait> Load(int index)
    {
        yield return Wait.Frame;
        var deadline = Time.RealNow + ParameterWaitSeconds;
        PullParameters();
        yield return Wait.Frame;

        var load = _loadingOpertation = SceneDirector.LoadAsync(index);
        load.AllowActivation = false;
        var target = 0f;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            ShowProgress(target = load.Progress / SceneLoad.ReadyProgress);
            yield return Wait.Frame;
        }

        while (!AreParametersSettled && Time.RealNow < deadline && Network.IsReachable)
        {
            ShowProgress(target += Time.Delta * CreepPerSecond);
            yield return Wait.Frame;
        }

        _lerpedProgress = 1f;
        yield return Wait.Frame;

        load.AllowActivation = true;
        ShowProgress(1f);
        if (!shaderLoader.isWarmed)
            shaderLoader.LoadStartShaders();
    }

    public void EmergencyLoading()
    {
        _loading?.Stop();
        Log.Error("Load process failed. After 3 frame loading not started. Stop loading coroutine and sync loading target scene");
        SceneDirector.Load(_sceneIndexToLoad);
    }

    public void ShowProgress(float progress)
    {
        _lerpedProgress = Maths.Lerp(_lerpedProgress, progress, BarEasingPerSecond * Time.Delta);
        foreach (var bar in _progresses)
            bar.Display(Maths.Clamp01(_lerpedProgress));
    }

    protected override void OnStart()
    {
        ShowProgress(0f);
        CurrentLevelsProgress = JobManager.Progress;
        if (!SocialService.Instance.IsAuthenticated)
            SocialService.Instance.Authenticate(onSuccess: null, noCallback: true);

        ControlFirstLaunch();
        SetupAdsPolicyAndSceneIndex();
        _loading = StartRoutine(Load(_sceneIndexToLoad));
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount > WatchdogFrames && _loadingOpertation is null && _loading is { IsRunning: true })
            EmergencyLoading();
    }

    private static void PullParameters()
    {
        try
        {
            FirebaseParameters.CreateDefaultConfigs();
            FirebaseParameters.PullValues();
        }
        catch (Exception error)
        {
            Log.Error($"FirebaseParameters.PullValues failed. Reason:{error.Message}\n{error.StackTrace}");
        }
    }
}
