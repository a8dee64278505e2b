namespace Torvanne.Playtest.Stages.Soak;

/// <summary>
/// Saves the player record in every frame until it is killed, each time with one more coin and one more ticket.
/// </summary>
internal sealed class SavingStage : Stage
{
    protected override IEnumerator<Wait> Perform()
    {
        var progress = Service<IPersistenceProgressService>().Player.Progress;
        Log.Info($"found {progress.Coins} {progress.Tickets}");
        while (true)
        {
            progress.Coins++;
            progress.Tickets++;
            Service<ISaveLoadService>().SaveProgress();
            Log.Info($"saved {progress.Coins}");
            yield return Wait.Frame;
        }
    }
}
