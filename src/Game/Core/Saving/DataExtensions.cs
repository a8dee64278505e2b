namespace Torvanne.Scripts.Core;

/// <summary>The stored form of a record.</summary>
public static class DataExtensions
{
    public static string ToJson(this object record) => Json.Write(record);

    public static T ToDeserialize<T>(this string json) => Json.Read<T>(json);
}
