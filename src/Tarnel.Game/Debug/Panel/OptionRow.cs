/*
 * Turns one debug option into a row whose control depends on the option's kind. Input goes through
 * Work, which runs the change and then calls worked, so that the owner can refresh its rows.
 * Refresh goes the other way and sets the controls silently, so that showing a value does not
 * write it back to the option.
 */
using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Game.Debug.Panel;

/// <summary>One option of the debug panel: its label over its name in the code, and the control that works it.</summary>
public sealed class OptionRow(DebugOption option, Action worked) : Widget
{
    private const float ControlSize = 96;
    private const int ChoiceColumns = 3;

    /// <summary>
    /// The card of each choice, keyed by its value. It stays empty for other kinds, as BuildChoices
    /// alone fills it.
    /// </summary>
    private readonly Dictionary<object, Toggle> _picks = [];
    private Toggle? _flag;
    private Label? _value;
    private Element? _choices;

    public DebugOption Option => option;

    /// <summary>
    /// False when the label is just the name, which would otherwise be written twice.
    /// </summary>
    private bool HasLabel => option.Label != option.Name;

    /// <summary>A card of a group, named after its caption.</summary>
    public static Toggle Pick(ToggleGroup group, string caption, Action picked)
    {
        var pick = Kit.Option(group, Kit.Label(caption, Theme.Small with { Bold = true }).OneLine()).Padded(new Edges(12, 8, 12, 16));
        // A card also reports being switched off, as when another in its group is picked, so only
        // the one that goes on may act.
        pick.Changed += isOn =>
        {
            if (isOn)
                picked();
        };
        return pick.Named(caption);
    }

    public void Refresh()
    {
        if (option.Kind == OptionKind.Button)
            return;

        // A null value becomes an empty text, because the lookup in _picks throws on a null key.
        var value = option.Value ?? "";
        _flag?.SetSilently(value is true);
        // The invariant culture writes a half as 0.5 whatever the device's language.
        _value?.Text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        // A value without a card leaves the picks as they are.
        _picks.GetValueOrDefault(value)?.SetSilently(true);
    }

    protected override Element Build() => Kit.Card(
        Kit.Row(Theme.SmallGap, BuildCaption(), BuildControl()).AtLeast(0, ControlSize).FillWidth(),
        option.Kind == OptionKind.Choice ? BuildChoices() : null).Padded(new Edges(28, 10, 20, 18)).FillWidth().Named(option.Name);

    private Column BuildCaption() => Kit.Column(0,
        Kit.Label(option.Label, Theme.Small with { Bold = true }).Aligned(Anchor.Left).FillWidth(),
        HasLabel ? Kit.Label(option.Name, Theme.Note).OneLine().Aligned(Anchor.Left).FillWidth() : null).FillWidth();

    /// <summary>
    /// The choose button reads _choices only when clicked, by which time BuildChoices, which runs
    /// after this in Build, has set it. A number passes just the direction, -1 or 1, and the option
    /// applies its own step. Kinds not named here get a plain text that cannot be edited.
    /// </summary>
    private Element BuildControl() => option.Kind switch
    {
        OptionKind.Toggle => BuildFlag(new Toggle { OffMark = Kit.Icon("round-cream", 84), OnMark = Kit.Tick(84) }),
        OptionKind.Switch => BuildFlag(Kit.Switch()),
        OptionKind.Number => Kit.Row(0,
            Round("glyph-minus", Tone.Violet, () => option.Step(-1)).Named("minus"),
            Kit.Number().Wide(180).As(out _value),
            Round("glyph-plus", Tone.Violet, () => option.Step(1)).Named("plus")),
        OptionKind.Choice => Kit.SmallButton(Tone.Cream).Do(button => button.Caption.As(out _value)).Wide(300)
            .OnClick(() => _choices!.Active = !_choices.Active).Named("choose"),
        OptionKind.Button => Round("glyph-play", Tone.Green, option.Press).Named("press"),
        _ => Kit.Label(style: Theme.Small).Aligned(Anchor.Right).AtMostWide(HasLabel ? 480 : 660).As(out _value),
    };

    private Toggle BuildFlag(Toggle flag)
    {
        // Runs for the tester's own switching, while Refresh uses SetSilently and so does not come
        // back here.
        flag.Changed += isOn => Work(() => option.Value = isOn);
        return flag.AtLeast(ControlSize, ControlSize).As(out _flag);
    }

    private Grid BuildChoices()
    {
        var group = new ToggleGroup();
        foreach (var choice in option.Choices)
            _picks[choice] = Pick(group, $"{choice}", () => Choose(choice));

        // Starts hidden; the choose button opens and closes it.
        return new Grid(ChoiceColumns, new Vector2(272, ControlSize), spacing: 10, _picks.Values).Hidden().As(out _choices);
    }

    private Button Round(string icon, Tone tone, Action action) => Kit.RoundButton(icon, tone, ControlSize).OnClick(() => Work(action));

    private void Choose(object choice)
    {
        // Closed before the value is set, so the list is away whatever the setter does.
        _choices!.Active = false;
        Work(() => option.Value = choice);
    }

    /// <summary>
    /// The refresh has to follow the action, since an option may not take the value it was given.
    /// If CreateEventsAllLevel cannot draw its levels, it stays false, and the refresh puts its
    /// toggle back to off.
    /// </summary>
    private void Work(Action action)
    {
        Log.Guard(action);
        worked();
    }
}
