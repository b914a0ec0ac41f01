using System.Text.RegularExpressions;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Localisation;

namespace Tarnel.Playtest;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static partial class TextCheck
{
    private const float SmallestSize = 24;

    [GeneratedRegex(@"\b[a-z][a-z0-9]*(/[a-z0-9]+)*(_[a-z0-9]+)+\b|\{\d\}")]
    private static partial Regex KeyOrPlaceholder { get; }

    public static IEnumerable<string> FaultsIn(Element panel) =>
        from label in panel.Tree().OfType<Label>()
        where label.IsVisible && label.PlainText != ""
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.PlainText}\" {fault}.";

    private static string? FaultOf(Label label)
    {
        var size = label.ShownSize * Math.Abs(label.Scale.Y / Ui.Views.Scale.Y);
        return label switch
        {
            _ when ShowsKey(label) => "shows a raw key",
            { Overflows: true } => "overflows its box",
            { IsCutOff: true } => "is cut off",
            _ when MathF.Round(size) < SmallestSize => FormattableString.Invariant($"is only {size:0} pixels tall"),
            _ when !Fonts.CanDraw(label.PlainText) => "has a character that no font has",
            _ => null,
        };
    }

    /// <summary>A key of one plain word looks like any text; it is known by the localisation layer having missed it.</summary>
    private static bool ShowsKey(Label label) =>
        KeyOrPlaceholder.IsMatch(label.PlainText) || label.PlainText.Split(' ', '\n', ':').Any(ILUtil.WasMissed);
}
