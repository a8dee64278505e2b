namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>Searches for new rivals over the frozen game, and reloads the level, whose start-up unfreezes it.</summary>
public sealed class Matchmaking_Emittor : UILoadingScreenRaceMulti
{
    private const float ShowRivalsSeconds = 1.3f;

    public void StartPanel()
    {
        Owner.SiblingIndex = int.MaxValue;
        Time.Scale = 0f;
        StartMatchmaking();
        StartRoutine(ReloadWhenFound());
    }

    /// <summary>The panel has neither a hint to fade in nor a bar.</summary>
    protected override void OnFrame()
    {
    }

    private IEnumerator<Wait> ReloadWhenFound()
    {
        yield return Wait.Until(() => canLoad);
        yield return Wait.RealSeconds(ShowRivalsSeconds);
        SceneDirector.Load(SceneDirector.Current!.Index);
    }
}
