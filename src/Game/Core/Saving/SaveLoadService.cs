using System.Text.Json;

namespace Torvanne.Scripts.Core;

/// <summary>Keeps the player record as JSON under one preference key, and stores it once more at a clean quit.</summary>
public sealed class SaveLoadService : ISaveLoadService, IDisposable
{
    public const string ProgressKey = "PlayerProgress";

    private readonly IPersistenceProgressService progress;
    private readonly IStaticDataService staticData;

    // Set by a reset and cleared by the next save point: until then a quit must not bring the record back.
    private bool isReset;

    public SaveLoadService(IPersistenceProgressService progress, IStaticDataService staticData)
    {
        this.progress = progress;
        this.staticData = staticData;
        GameLoop.Quitting += StoreAtQuit;
    }

    public void SaveProgress()
    {
        isReset = false;
        Prefs.SetString(ProgressKey, progress.Player.ToJson());
    }

    public PlayerData? LoadProgress()
    {
        var text = Prefs.GetString(ProgressKey);
        if (text == "")
            return null;

        try
        {
            var fresh = PlayerData.CreateNew(staticData.GameConfig._defaultMoto).ToJson();
            var player = StoredRecordText.Mend(text, fresh, typeof(PlayerData)).ToDeserialize<PlayerData>();
            new PlayerDataRepair(staticData).Apply(player);
            return player;
        }
        catch (JsonException error)
        {
            // Until the text is kept in a file of its own, the preference keeps it and no save replaces it.
            Log.Warning($"Save: the player record is unreadable, so a new one begins and the text is kept aside: {error.Message}");
            Prefs.SetAside(ProgressKey, text);
            return null;
        }
    }

    public void ResetProgress()
    {
        isReset = true;
        Prefs.Delete(ProgressKey);
    }

    public void Dispose() => GameLoop.Quitting -= StoreAtQuit;

    /// <summary>
    /// What the live record gained since the last save point (mission rewards, settings) is the player's too. A record
    /// that was reset, or wiped with everything else, stays so: the player was asked to restart for that.
    /// </summary>
    private void StoreAtQuit()
    {
        if (progress.Player is not null && !isReset && !ProgressCleaner.IsCleaned)
            Prefs.SetString(ProgressKey, progress.Player.ToJson());
    }
}
