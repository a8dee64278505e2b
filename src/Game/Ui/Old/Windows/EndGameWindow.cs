using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Old.Ui.Windows;

/// <summary>The base of the older windows at the end of a run.</summary>
public abstract class EndGameWindow : Component
{
    private const int MainMenuSceneIndex = 1;

    public abstract void Open(RunResult result);

    public abstract void Close();

    public abstract EndGameWindow WithAds(bool withAds);

    public void OpenMainMenu() => SceneDirector.Load(MainMenuSceneIndex);

    /// <summary>Reloads the scene. A race is not reloaded here: its matchmaking does that.</summary>
    public void Restart()
    {
        UISound.Instance?.Click();
        if (!LevelManager.IsRace)
            InterstitialAction(ReloadScene);
        else if (FirebaseParameters.InterOnRaceRestart)
            new InterstitialServing().Show();
    }

    /// <summary>Asks for an interstitial and goes on without waiting for it.</summary>
    protected static void InterstitialAction(Action action)
    {
        new InterstitialServing().Show();
        action();
    }

    /// <summary>The end of a run is not reported from here.</summary>
    protected void SendGameEvent()
    {
    }

    protected static IEnumerator<Wait> WaitActionAsync<T1, T2>(
        float seconds, Action<T1, T2>? action, T1 first, T2 second, Action? before = null, Action? after = null)
    {
        before?.Invoke();
        yield return Wait.Seconds(seconds);
        action?.Invoke(first, second);
        after?.Invoke();
    }

    protected static IEnumerator<Wait> WaitActionAsync<T1, T2, T3>(
        float seconds, Action<T1, T2, T3>? action, T1 first, T2 second, T3 third, Action? before = null, Action? after = null) =>
        WaitActionAsync(seconds, (a, b) => action?.Invoke(a, b, third), first, second, before, after);

    protected void ReloadScene()
    {
        Enabled = false;
        SceneDirector.Load(SceneDirector.Current!.Index);
    }
}
