using System.Buffers;
using System.Text;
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
            var player = OverNewRecord(text).ToDeserialize<PlayerData>();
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

    /// <summary>The stored members laid over a new record's, so that a missing one is a new player's and no repair.</summary>
    /// <exception cref="JsonException">The text holds no record.</exception>
    private string OverNewRecord(string text)
    {
        using var stored = JsonDocument.Parse(text);
        using var fresh = JsonDocument.Parse(PlayerData.CreateNew(staticData.GameConfig._defaultMoto).ToJson());
        Json.Require(stored.RootElement.ValueKind == JsonValueKind.Object, "The text holds no record.");

        var merged = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(merged))
            Lay(stored.RootElement, fresh.RootElement, writer);
        return Encoding.UTF8.GetString(merged.WrittenSpan);
    }

    /// <summary>
    /// Objects are laid member by member, and anything else replaces; null, as in reading, keeps. A member given twice
    /// stays twice, and reading then takes the last, as it would from the stored text.
    /// </summary>
    private static void Lay(JsonElement stored, JsonElement under, Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var member in under.EnumerateObject())
        {
            if (!Holds(stored, member.Name))
                member.WriteTo(writer);
        }

        foreach (var member in stored.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null)
                continue;

            if (member.Value.ValueKind == JsonValueKind.Object &&
                under.TryGetProperty(member.Name, out var below) && below.ValueKind == JsonValueKind.Object)
            {
                writer.WritePropertyName(member.Name);
                Lay(member.Value, below, writer);
            }
            else
            {
                member.WriteTo(writer);
            }
        }

        writer.WriteEndObject();
    }

    private static bool Holds(JsonElement record, string name)
    {
        foreach (var member in record.EnumerateObject())
        {
            if (member.NameEquals(name) && member.Value.ValueKind != JsonValueKind.Null)
                return true;
        }

        return false;
    }
}
