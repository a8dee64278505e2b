using System.Text.Json;

namespace Torvanne.Scripts.Core;

/// <summary>Keeps the player record as JSON under one preference key.</summary>
public sealed class SaveLoadService(IPersistenceProgressService progress, IStaticDataService staticData) : ISaveLoadService
{
    public const string ProgressKey = "PlayerProgress";

    public void SaveProgress() => Prefs.SetString(ProgressKey, progress.Player.ToJson());

    public PlayerData? LoadProgress()
    {
        var text = Prefs.GetString(ProgressKey);
        if (text == "")
            return null;

        try
        {
            var player = text.ToDeserialize<PlayerData>();
            new PlayerDataRepair(staticData).Apply(player);
            return player;
        }
        catch (JsonException error)
        {
            Log.Warning($"Save: the player record is unreadable, so it is kept aside and a new one begins: {error.Message}");
            if (DataFolder.KeepAside(ProgressKey, text))
                ResetProgress();

            return null;
        }
    }

    public void ResetProgress() => Prefs.Delete(ProgressKey);
}
