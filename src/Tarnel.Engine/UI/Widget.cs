using System.Diagnostics.CodeAnalysis;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.UI;

/// <summary>
/// A component that builds its own panel and sits on it. A new one can stand in a layout expression like an element;
/// it is told of its creation once the panel is on the screen, when all its fields have been assigned.
/// </summary>
public abstract class Widget : Component
{
    private Element? _panel;

    /// <summary>The widget's element, built when first asked for.</summary>
    public Element Panel
    {
        get
        {
            if (_panel is null)
            {
                _panel = Build();
                _panel.Name = _panel.Name is "" ? GetType().Name : _panel.Name;
                _panel.Add(this);
            }

            return _panel;
        }
    }

    [return: NotNullIfNotNull(nameof(widget))]
    public static implicit operator Element?(Widget? widget) => widget?.Panel;

    public static T Create<T>(SceneObject? parent = null) where T : Widget, new() => (T)Create(typeof(T), parent);

    public static Widget Create(Type type, SceneObject? parent = null)
    {
        var widget = (Widget)Activator.CreateInstance(type)!;
        widget.Panel.SetParent(parent);
        return widget;
    }

    protected abstract Element Build();
}
