namespace Torvanne.Scripts.Ui;

/// <summary>Deletes the saved progress and lowers the curtain for good: the record in memory lives on until a restart.</summary>
public sealed class ResetProgressButton : ButtonAction
{
    private ISaveLoadService _saveLoad = null!;
    private ILoadingCurtain _curtain = null!;

    [Inject]
    public void Constructor(ISaveLoadService saveLoad, ILoadingCurtain curtain)
    {
        _saveLoad = saveLoad;
        _curtain = curtain;
    }

    public void ResetProgress()
    {
        _saveLoad.ResetProgress();
        _curtain.Show();
    }

    protected override void OnClick() => ResetProgress();
}
