namespace Tarnel.Playtest;

internal static class Implementations
{
    /// <summary>One of each class of this program that implements the interface, in the order of their names.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
