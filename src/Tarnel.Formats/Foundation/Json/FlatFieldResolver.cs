/*
 * Narrows the inherited contract to fields and adds a step that replaces nulls after each object
 * is read.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Tarnel.Formats.Foundation.Json;

/// <summary>The flat JSON form: fields only, and no text or list is null once it has been read.</summary>
internal sealed class FlatFieldResolver : RecordResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. base.GetSerializableMembers(objectType).OfType<FieldInfo>()];

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        // Inserted first so that a type's own deserialization callbacks already find the empty
        // values in place.
        contract.OnDeserializedCallbacks.Insert(0, (record, _) =>
        {
            foreach (var field in contract.Properties)
            {
                // Only null is replaced, so values from the JSON or the constructor stay.
                if (field is { Ignored: false, Writable: true, ValueProvider: { } value } && value.GetValue(record) is null)
                    value.SetValue(record, EmptyValueOf(field.PropertyType!));
            }
        });
        return contract;
    }

    /// <summary>
    /// A dictionary is not an IList, so it stays null, as does a nested record.
    /// </summary>
    private static object? EmptyValueOf(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        { IsArray: true } => Array.CreateInstanceFromArrayType(type, 0),
        _ when typeof(IList).IsAssignableFrom(type) => Activator.CreateInstance(type),
        _ => null,
    };
}
