using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Debug;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Panel;
using Tarnel.Platform;
using Tarnel.Platform.DebugPanel;

namespace Tarnel.Playtest;

// Works the testers' panel. An option is named as its member is.
public sealed partial class Robot
{
    /// <summary>Turns the tester switch on from the home screen, which leaves the panel open over the settings.</summary>
    public void BecomeTester()
    {
        Tap("topBtnSetting");
        for (var taps = 0; taps < 20; taps++)
            Tap("sRdebugButton");
        WaitFor<DebugPanel>();
    }

    /// <summary>Opens the panel if need be, and brings an option into sight.</summary>
    public OptionRow GoToOption(string name)
    {
        if (!Sees<DebugPanel>())
            Tap<DebugEntry>();
        if (Row() is null)
            Tap($"DebugPanel/tabs/{DebugOption.Of(DebugOptions.Current).Single(option => option.Name == name).Category}");

        ScrollTo(Row()!.Panel);
        return Row()!;

        OptionRow? Row() => Named($"DebugPanel/{name}").FirstOrDefault(row => row.ActiveInHierarchy)?.Get<OptionRow>();
    }

    /// <summary>Presses a button, or flips a toggle or switch.</summary>
    public void TapOption(string name) => Tap($"{name}/{(GoToOption(name).Option.Kind == OptionKind.Button ? "press" : "flag")}");

    /// <summary>Taps a number's plus so many times, or its minus for a negative count.</summary>
    public void StepOption(string name, int steps)
    {
        GoToOption(name);
        for (var taps = 0; taps < Math.Abs(steps); taps++)
            Tap($"{name}/{(steps > 0 ? "plus" : "minus")}");
    }

    public void ChooseOption(string name, Enum choice)
    {
        GoToOption(name);
        Tap($"{name}/choose");
        var pick = Named($"{name}/{choice}").First(element => element.ActiveInHierarchy);
        ScrollTo(pick);
        Tap(pick);
    }

    /// <summary>The value that the panel shows for a number, a choice or a read-only option.</summary>
    public string ReadOption(string name) => GoToOption(name).Panel.Tree().OfType<Label>().First(label => label.Name == "value").Text;
}
