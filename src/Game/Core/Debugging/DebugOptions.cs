namespace Torvanne.Scripts.Core;

/// <summary>The options of the debug console.</summary>
public sealed class DebugOptions
{
    private ISaveLoadService _saveLoad = null!;
    private ILoadingCurtain _loadingCurtain = null!;

    public event Action? CloseRequested;

    [Inject]
    public void Constructor(ISaveLoadService saveLoad, ILoadingCurtain loadingCurtain)
    {
        _saveLoad = saveLoad;
        _loadingCurtain = loadingCurtain;
    }

    /// <summary>The curtain stays up: the live record is still the old one until the game is restarted.</summary>
    public void ResetProgress()
    {
        _saveLoad.ResetProgress();
        _loadingCurtain.Show();
        CloseRequested?.Invoke();
    }
}
