/*
 * Builds System.Text.Json contracts in which an object's members are its fields. GetTypeInfo
 * starts from the default contract, swaps the members for those that StoredFields selects, each
 * wired by Member, and sets how an instance is made. Lists, dictionaries and simple values keep
 * their default contract.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Torvanne.Engine.Storage;

/// <summary>Tells the serialiser that a record consists of its fields, and that properties and callbacks are no data.</summary>
internal sealed class FieldContracts(Func<string, string> memberName) : DefaultJsonTypeInfoResolver
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = base.GetTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) != null)
            return contract;

        contract.Properties.Clear();
        foreach (var field in StoredFields(type))
            contract.Properties.Add(Member(contract, field));

        if (!type.IsAbstract)
            contract.CreateObject = Creator(type);

        return contract;
    }

    /// <summary>
    /// Base class fields come first, as the recursion climbs until the base is null. DeclaredOnly
    /// keeps an inherited field from appearing twice, and the token sort fixes an order that
    /// reflection does not promise.
    /// </summary>
    internal static IEnumerable<FieldInfo> StoredFields(Type? type) => type == null
        ? []
        : StoredFields(type.BaseType).Concat(
            type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsAssembly || field.IsDefined(typeof(JsonIncludeAttribute)))
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    private JsonPropertyInfo Member(JsonTypeInfo contract, FieldInfo field)
    {
        var member = contract.CreateJsonPropertyInfo(field.FieldType, memberName(field.Name));
        member.Get = record => field.GetValue(record) ?? EmptyList(field.FieldType);
        // A null in the JSON is skipped, so the field keeps what the constructor gave it.
        member.Set = (record, value) =>
        {
            if (value != null)
                field.SetValue(record, value);
        };
        return member;
    }

    /// <summary>
    /// A null int[] is written as [], while a null string stays null.
    /// </summary>
    private static object? EmptyList(Type type)
    {
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);

        return type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type) : null;
    }

    /// <summary>
    /// Field initialisers run only through a parameterless constructor, private ones included;
    /// without one, fields start zeroed.
    /// </summary>
    private static Func<object> Creator(Type type) => type.GetConstructor(InstanceMembers, Type.EmptyTypes) is { } constructor
        ? () => constructor.Invoke(null)
        : () => RuntimeHelpers.GetUninitializedObject(type);
}
