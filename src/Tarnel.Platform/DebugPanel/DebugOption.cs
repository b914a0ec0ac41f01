using System.Reflection;

namespace Tarnel.Platform.DebugPanel;

/// <summary>The control that works an option.</summary>
public enum OptionKind
{
    Toggle,
    Switch,
    Number,
    Choice,
    ReadOnly,
    Button,
}

/// <summary>A public property or method of an option container, as the debug panel lists it.</summary>
public sealed class DebugOption
{
    private static readonly OptionAttribute unmarked = new("Other");

    private readonly object _container;
    private readonly MemberInfo _member;
    private readonly OptionAttribute _marks;

    private DebugOption(object container, MemberInfo member) =>
        (_container, _member, _marks) = (container, member, member.GetCustomAttribute<OptionAttribute>() ?? unmarked);

    public string Name => _member.Name;

    public string Label => _marks.Label ?? Name;

    public string Category => _marks.Category;

    public OptionKind Kind => _member switch
    {
        not PropertyInfo => OptionKind.Button,
        _ when Property.GetSetMethod() is null => OptionKind.ReadOnly,
        _ when Property.PropertyType == typeof(bool) => _marks.IsSwitch ? OptionKind.Switch : OptionKind.Toggle,
        _ when Property.PropertyType == typeof(int) => OptionKind.Number,
        _ => Property.PropertyType.IsEnum ? OptionKind.Choice : OptionKind.ReadOnly,
    };

    public object? Value
    {
        get => Call(Property.GetMethod!);
        set => Call(Property.SetMethod!, [value]);
    }

    public IEnumerable<object> Choices => Enum.GetValues(Property.PropertyType).Cast<object>();

    private PropertyInfo Property => (PropertyInfo)_member;

    /// <summary>Methods and accessors are numbered in the order of their declarations.</summary>
    private int Place => ((_member as PropertyInfo)?.GetMethod ?? _member).MetadataToken;

    /// <summary>The container's own public properties and parameterless methods, in the order in which they are listed.</summary>
    public static IEnumerable<DebugOption> Of(object container) => container.GetType()
        .GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(member => member is PropertyInfo || (member is MethodInfo { IsSpecialName: false } method && method.GetParameters() is []))
        .Select(member => new DebugOption(container, member))
        .OrderBy(option => (option._marks.Sort, option.Place));

    /// <summary>Moves a number by so many of its steps. It stops at the ends of its range.</summary>
    public void Step(int steps) => Value = int.CreateSaturating((int)Value! + (long)steps * _marks.Step);

    public void Press() => Call((MethodInfo)_member);

    private object? Call(MethodInfo method, object?[]? arguments = null) =>
        method.Invoke(_container, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
