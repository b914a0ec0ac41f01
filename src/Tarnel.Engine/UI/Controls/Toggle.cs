using Tarnel.Engine.Run;

namespace Tarnel.Engine.UI.Controls;

/// <summary>Toggles of which one at most is on. A tap on the one that is on changes nothing.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected { get; internal set; }
}

/// <summary>A control that a tap switches on and off.</summary>
public class Toggle(params IEnumerable<Element?> children) : Control(children)
{
    private bool _isOn;

    /// <summary>In a group, the toggle that goes off tells its listeners before the one that goes on.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, tell: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (_isOn)
                TakeOverGroup(tell: false);
        }
    }

    /// <summary>Active only while the toggle is on. It becomes a child if it has no parent yet.</summary>
    public Element? OnMark { get; set => field = Adopt(value, _isOn); }

    /// <summary>Active only while the toggle is off. It becomes a child if it has no parent yet.</summary>
    public Element? OffMark { get; set => field = Adopt(value, !_isOn); }

    /// <summary>Switches without telling any listener.</summary>
    public void SetSilently(bool isOn) => Switch(isOn, tell: false);

    internal override void OnTap() => IsOn = !IsOn || Group is not null;

    private Element? Adopt(Element? mark, bool active)
    {
        mark?.Active = active;
        mark?.SetParent(mark.Parent ?? this);
        return mark;
    }

    private void Switch(bool isOn, bool tell)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
        if (isOn)
            TakeOverGroup(tell);
        else if (Group?.Selected == this)
            Group.Selected = null;

        if (tell)
            Log.GuardEach(Changed, isOn);
    }

    private void TakeOverGroup(bool tell)
    {
        if (Group is null || Group.Selected == this)
            return;

        (var former, Group.Selected) = (Group.Selected, this);
        former?.Switch(false, tell);
    }
}
