using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnel.Formats.Foundation.Json;

/// <summary>The library's own rules, except that a stored list replaces the constructor's instead of lengthening it.</summary>
internal class RecordResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Writable && typeof(IList).IsAssignableFrom(property.PropertyType))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }
}
