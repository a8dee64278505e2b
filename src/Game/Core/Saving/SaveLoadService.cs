using System.Diagnostics.CodeAnalysis;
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
        // A record that is missing from a whole file was never stored, or was reset; one lost with its value or its table
        // is damaged, as is an empty one.
        var text = Prefs.GetString(ProgressKey);
        var damaged = text != "" || Prefs.Has(ProgressKey) ? text : Prefs.GetLostText(ProgressKey);
        if (damaged == null)
            return null;

        string? fault = null;
        if (text != "" && TryRead(text, out var player, out fault))
            return player;

        fault ??= damaged == "" ? "it is empty, or was lost with a damaged table" : $"it is no text: {Json.Excerpt(damaged)}";
        if (Prefs.GetEarlierString(ProgressKey) is { Length: > 0 } earlier && TryRead(earlier, out player, out _))
        {
            // The earlier record is stored again at once, so that the damaged one can go.
            Log.Warning($"Save: the player record is unreadable, so its previous generation is restored and the text is kept aside: {fault}");
            Prefs.SetAside(ProgressKey, damaged, earlier);
            return player;
        }

        // Until the text is kept in a file of its own, the preference keeps it and no save replaces it.
        Log.Warning($"Save: the player record is unreadable, so a new one begins and the text is kept aside: {fault}");
        Prefs.SetAside(ProgressKey, damaged);
        return null;
    }

    public void ResetProgress()
    {
        isReset = true;
        Prefs.Delete(ProgressKey);
    }

    public void Dispose() => GameLoop.Quitting -= StoreAtQuit;

    /// <summary>A stored record's text, mended member by member and fit to play with; or why it holds no record.</summary>
    private bool TryRead(string text, [NotNullWhen(true)] out PlayerData? player, out string? fault)
    {
        (player, fault) = (null, null);
        try
        {
            var fresh = PlayerData.CreateNew(staticData.GameConfig._defaultMoto).ToJson();
            player = StoredRecordText.Mend(text, fresh, typeof(PlayerData)).ToDeserialize<PlayerData>();
            new PlayerDataRepair(staticData).Apply(player);
            return true;
        }
        catch (JsonException error)
        {
            fault = error.Message;
            return false;
        }
    }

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
