using Tarnel.Engine.Run;

namespace Tarnel.Engine.UI.Controls;

/// <summary>A rectangle to tap. It looks like its children, and without any it is an invisible tap area.</summary>
public class Button(params IEnumerable<Element?> children) : Control(children)
{
    public event Action? Clicked;

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    /// <summary>Tells the listeners, as a tap would.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }

    internal override void OnTap() => Click();
}
