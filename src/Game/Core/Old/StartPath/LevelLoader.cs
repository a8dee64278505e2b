namespace Torvanne.Old.Core;

/// <summary>Loads an older level's scene behind the loading screen of the current mode.</summary>
public sealed class LevelLoader : Component
{
    public const string FadeOutClip = "GamePlay_FadePanel_Out";
    public const string FadeInClip = "GamePlay_FadePanel_IN";

    private const float FadeSpeed = 1.5f;
    private const float FadeSeconds = 1f;

    internal UILoadingScreen _simpleloader = null!;
    internal UILoadingScreen Race_loader = null!;
    internal UILoadingScreen _heistLoader = null!;
    internal UILoadingScreen Cyber_loader = null!;
    internal UILoadingScreen Endless_loader = null!;
    internal ClipPlayer _fadePanel = null!;

    private UILoadingScreen? loader;

    public IEnumerator<Wait> Load(int index)
    {
        var screen = loader = ScreenOfMode();
        ActivateNeededScreen();
        screen.level_loaded_name = LevelManager.CurrentJob.Name;
        screen.StartLoader();

        yield return Fade(FadeOutClip);
        yield return Wait.Until(() => screen.canLoad);
        screen.LevelLoadOperation = SceneDirector.LoadAsync(index);
    }

    public void CloseLoader()
    {
        StopAllRoutines();
        StartRoutine(Close());
    }

    public void ActivateNeededScreen()
    {
        foreach (var screen in new[] { _simpleloader, Race_loader, _heistLoader, Cyber_loader, Endless_loader })
            screen.Owner.Active = screen == loader;
    }

    private UILoadingScreen ScreenOfMode() => LevelManager.GameType switch
    {
        _ when LevelManager.IsRace => Race_loader,
        GameType.Cyber => Cyber_loader,
        GameType.Heist => _heistLoader,
        GameType.Endless => Endless_loader,
        _ => _simpleloader,
    };

    private IEnumerator<Wait> Close()
    {
        yield return Fade(FadeInClip);
        Owner.Active = false;
    }

    private Wait Fade(string clip)
    {
        _fadePanel.Owner.Active = true;
        _fadePanel.Speed = FadeSpeed;
        _fadePanel.Play(clip);
        return Wait.Seconds(FadeSeconds);
    }
}
