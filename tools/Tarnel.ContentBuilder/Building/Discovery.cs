using System.Reflection;

namespace Tarnel.ContentBuilder.Building;

/// <summary>Finds classes by what they derive from, so that adding one means editing no list.</summary>
public static class Discovery
{
    /// <summary>One instance of each <typeparamref name="T"/> with a public parameterless constructor, in name order.</summary>
    public static IEnumerable<T> CreateAll<T>(Assembly assembly) => assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
