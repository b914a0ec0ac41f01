using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Playtest;

// Finding the interface's controls and working them. A name is an element's own or that of the field that holds it,
// and may be led by names of elements above it, as in "SettingView/btnClose".
public sealed partial class Robot
{
    /// <summary>The game seconds that a control has to come within reach.</summary>
    public const float ControlPatience = 10;

    /// <summary>A control that is still moving after this long, such as one that pulses, is tapped as it is.</summary>
    private const float LongestSettling = 1;

    private const int MostDrags = 60;
    private const int TextsInFailure = 30;

    /// <summary>The texts on screen, without their tags, from back to front. Some may lie behind a panel.</summary>
    public IReadOnlyList<string> Texts => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text != "")];

    private IEnumerable<SceneObject> Everything
    {
        get
        {
            Host.Run.Enter();
            return Scenes.AllObjects;
        }
    }

    /// <summary>The elements or components of a type that are switched on and, in the interface, on screen.</summary>
    public IEnumerable<T> Shown<T>() where T : class => Everything
        .Where(node => node.ActiveInHierarchy)
        .SelectMany(node => node.Components.Prepend<object>(node).OfType<T>().Where(_ => node is not Element { IsVisible: false }));

    public bool Sees<T>() where T : class => Shown<T>().Any();

    public bool Sees(string name) => Named(name).Any(element => element.IsVisible);

    public bool SeesText(string text) => Saying(text).Any(label => label.IsVisible);

    /// <summary>Whether a finger could get at a control of that name right now.</summary>
    public bool CanTap(string name) => Named(name).Any(IsInReach);

    public T WaitFor<T>(float seconds = Patience) where T : class
    {
        WaitUntil(Sees<T>, seconds, $"a {typeof(T).Name} to show");
        return Shown<T>().First();
    }

    public Element WaitFor(string name, float seconds = Patience) => WaitFor<Element>(name, seconds);

    public T WaitFor<T>(string name, float seconds = Patience) where T : Element
    {
        WaitUntil(() => Match() is not null, seconds, $"the {typeof(T).Name} '{name}' to show");
        return Match()!;

        T? Match() => Named(name).OfType<T>().FirstOrDefault(element => element.IsVisible);
    }

    public void WaitForText(string text, float seconds = Patience) => WaitUntil(() => SeesText(text), seconds, $"the text \"{text}\"");

    public void WaitUntilGone<T>(float seconds = Patience) where T : class =>
        WaitUntil(() => !Sees<T>(), seconds, $"the {typeof(T).Name} to go");

    /// <summary>Taps a control once it is within reach and at rest; fails if it stays hidden, covered or off screen.</summary>
    public void Tap(Element control, float seconds = ControlPatience) => TapFirst(() => [control], $"'{control}'", seconds);

    /// <summary>Taps the first control of that name that is within reach.</summary>
    public void Tap(string name, float seconds = ControlPatience) => TapFirst(() => Named(name), $"'{name}'", seconds);

    /// <summary>Taps the first element or widget of that type that is within reach.</summary>
    public void Tap<T>(float seconds = ControlPatience) where T : class => TapFirst(
        () => Everything.OfType<Element>().Where(element => element is T || element.Get<T>() is not null),
        $"a {typeof(T).Name}",
        seconds);

    /// <summary>Taps the control that bears the text.</summary>
    public void TapText(string text, float seconds = ControlPatience) => TapFirst(() => Saying(text), $"\"{text}\"", seconds);

    /// <summary>Drags the list that holds an element until the element's middle is in sight.</summary>
    public void ScrollTo(Element element)
    {
        Host.Run.Enter();
        var list = element.Lineage().Skip(1).OfType<ScrollView>().FirstOrDefault() ?? throw Failure($"'{element}' is in no list.");
        var along = list.Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        for (var drags = 0; !list.VisibleRect.Contains(element.ScreenRect.Center); drags++)
        {
            if (drags == MostDrags)
                throw Failure($"Dragging '{list}' does not bring '{element}' into sight.");

            var window = list.VisibleRect;
            var stroke = along * Vector2.Clamp(window.Center - element.ScreenRect.Center, -0.6f * window.Size, 0.6f * window.Size);
            Drag(window.Center - stroke / 2, window.Center + stroke / 2);
        }
    }

    private static bool IsInReach(Element element) => element.Reach().Point is not null;

    private static bool Bears(SceneObject node, string name) =>
        node.Name.AsSpan().TrimStart('_').SequenceEqual(name.AsSpan().TrimStart('_'));

    private static bool IsAt(SceneObject node, ReadOnlySpan<string> path)
    {
        if (!Bears(node, path[^1]))
            return false;

        for (var above = node.Parent; path.Length > 1 && above is not null; above = above.Parent)
        {
            if (Bears(above, path[^2]))
                path = path[..^1];
        }

        return path.Length == 1;
    }

    private static (Rect Place, float Opacity) LookOf(Element element) =>
        (element.ScreenRect, element.Lineage().Aggregate(1f, (opacity, next) => opacity * next.Opacity));

    private IEnumerable<Element> Named(string name)
    {
        var path = name.Split('/');
        return Everything.OfType<Element>().Where(element => IsAt(element, path));
    }

    private IEnumerable<Label> Saying(string text) =>
        Everything.OfType<Label>().Where(label => label.Text == text || (label.ActiveInHierarchy && label.PlainText == text));

    private void TapFirst(Func<IEnumerable<Element>> candidates, string what, float seconds)
    {
        Host.Run.Enter();
        Element? target = null;
        if (Host.StepUntil(() => (target = candidates().FirstOrDefault(IsInReach)) is not null, seconds))
            Settle(target!);

        if (target?.Reach().Point is { } point)
        {
            TapAt(point);
            return;
        }

        var obstacles = candidates().Select(element => $"'{element}' is {element.Reach().Obstacle}").DefaultIfEmpty("there is none");
        throw Failure($"Cannot tap {what}: {string.Join("; ", obstacles.Take(5))}.");
    }

    private void Settle(Element element)
    {
        (Rect, float)? before = null;
        Host.StepUntil(HasStayed, LongestSettling);

        bool HasStayed()
        {
            var last = before;
            before = LookOf(element);
            return last == before;
        }
    }

    private string DescribeScreen()
    {
        var widgets = Shown<Widget>().Select(widget => widget.GetType().Name).Distinct();
        var texts = Texts.TakeLast(TextsInFailure).Select(text => $"\"{text}\"");
        return $"On screen in frame {GameTime.Frame}: {string.Join(", ", widgets.Concat(texts).DefaultIfEmpty("no interface"))}.";
    }
}
