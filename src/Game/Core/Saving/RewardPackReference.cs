using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Scripts.Core;

/// <summary>Stores a reward pack as its name; a name that is no longer in the catalogue reads back as no pack.</summary>
internal sealed class RewardPackReference : JsonConverter<MissionCollectionRewardPack>
{
    public override MissionCollectionRewardPack? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var name = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        reader.Skip();
        var packs = Assets.LoadAll<MissionCollectionRewardPack>(StaticDataService.RewardPacksPath);
        return packs.FirstOrDefault(pack => pack.Name == name);
    }

    public override void Write(Utf8JsonWriter writer, MissionCollectionRewardPack value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
