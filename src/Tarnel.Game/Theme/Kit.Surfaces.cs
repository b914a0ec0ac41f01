using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Foundation.Views.Widgets;

namespace Tarnel.Game.Theming;

// What things stand on.
public static partial class Kit
{
    private const float RibbonHeight = 168;

    /// <summary>How far below the top of a titled panel's rectangle its frame begins.</summary>
    private const float RibbonOverhang = 62;

    private const float FramePadding = 60;

    /// <summary>A whole view: a framed column on the dimmed screen. A first <see cref="Title"/> goes on a ribbon.</summary>
    public static Popup Dialog(params IEnumerable<Element?> children) => Dialog(Theme.DialogWidth, children);

    /// <inheritdoc cref="Dialog(IEnumerable{Element})"/>
    public static Popup Dialog(float width, params IEnumerable<Element?> children) => new(Panel(children).Wide(width));

    /// <summary>A whole view: a framed column that rises from the bottom of the dimmed screen.</summary>
    public static Popup Sheet(params IEnumerable<Element?> children) =>
        new(Framed([.. children], hiddenBelow: 100).FillWidth(Theme.SmallGap).At(Anchor.Bottom));

    /// <summary>A whole view: a column straight on the dimmed screen, for rewards and other big moments.</summary>
    public static Popup Celebration(params IEnumerable<Element?> children) =>
        new(Column(children).Wide(Screen.Width - 2 * Theme.Margin));

    /// <summary>A whole view or tab page on the wallpaper.</summary>
    public static Element Page(params IEnumerable<Element?> children) =>
        new Element([Face("wallpaper").Do(face => face.KeepsAspect = false), .. children]).Fill();

    /// <summary>The dimmed screen behind a pop-up. It stops taps, and may be listened to.</summary>
    public static Button Backdrop() => new Button(new Box(Theme.Dim).Fill()) { PressedTint = Color.White }.Fill();

    /// <summary>The framed column of a dialog, without the backdrop.</summary>
    public static Column Panel(params IEnumerable<Element?> children) => Framed([.. children], hiddenBelow: 0);

    /// <summary>A white column for an item of a list or a shelf.</summary>
    public static Column Card(params IEnumerable<Element?> children) => Surface("card", children);

    /// <summary>A card that stands out: chosen, or the best offer.</summary>
    public static Column GoldCard(params IEnumerable<Element?> children) => Surface("card-gold", children);

    /// <summary>A sunken column that groups things on a panel.</summary>
    public static Column Well(params IEnumerable<Element?> children) => Surface("well", children);

    /// <summary>A cream column with a dark edge, which reads over a map.</summary>
    public static Column Plate(params IEnumerable<Element?> children) => Surface("plate", children);

    /// <summary>A speech bubble that points down.</summary>
    public static Column Bubble(params IEnumerable<Element?> children) =>
        Card(children).With(Picture("bubble-tail").Floating().At(Anchor.Bottom, 0, -26));

    /// <summary>The title of a dialog, sheet or panel, which puts it on a ribbon. Without a key, the view fills it in.</summary>
    public static LocalizedLabel Title(string key = "") => new TitleLabel(key);

    public static Picture Ribbon(Label title) =>
        Picture("ribbon", title.FillHeight()).Tall(RibbonHeight).AtLeast(560, 0).Padded(new Edges(96, 16, 96, 52));

    /// <summary>A striped awning along the top of its parent.</summary>
    public static Picture Awning() => Picture("awning").FillWidth().At(Anchor.Top).Floating();

    public static Box Divider() => new Box(Theme.Sand, radius: 2).FillWidth().Tall(4);

    /// <summary>A soft shadow under its parent; it goes before the parent's face.</summary>
    public static Picture Shadow() => Picture("shadow").Fill(new Edges(-40, -24, -40, -60)).Floating();

    /// <summary>The part of the screen that nothing of the device covers.</summary>
    public static Element SafeArea(params IEnumerable<Element?> children) =>
        new Element(children).Fill().Do(area => area.Add<AdapterSafeArea>());

    /// <summary>The safe area, less the banner ad at its bottom.</summary>
    public static Element AboveBanner(params IEnumerable<Element?> children) =>
        new Element(children).Fill().Do(area => area.Add<AdapterBannerSafeArea>());

    /// <summary>A gap as tall as the banner ad, to end a sheet with.</summary>
    public static Element BannerGap() => new Element().Do(gap => gap.Add<BannerSpacer>());

    private static Column Surface(string face, IEnumerable<Element?> children) =>
        Column(Theme.SmallGap, [Face(face), .. children]).Padded(new Edges(28, 24, 28, 30));

    private static Column Framed(List<Element?> children, float hiddenBelow)
    {
        var title = children.FirstOrDefault() as TitleLabel;
        var overhang = title is null ? 0 : RibbonOverhang;
        var frame = new Element(Shadow(), Face("panel")).Fill(new Edges(0, overhang, 0, -hiddenBelow)).Floating();
        var top = title is null ? FramePadding + 8 : RibbonHeight + 16;
        var bottom = hiddenBelow > 0 ? Theme.Margin : FramePadding + 8;
        var panel = Column([frame, .. children.Where(child => child != title && child is not CornerButton)])
            .Padded(new Edges(FramePadding, top, FramePadding, bottom));

        // The ribbon may be as wide as the panel less its corners, where the close button sits.
        if (title is not null)
            panel.With(Row(Ribbon(title)).FillWidth(FramePadding + Theme.SmallGap).At(Anchor.Top).Floating());
        return panel.With(children.OfType<CornerButton>().Select(close => close.At(Anchor.TopRight, 6, 26 - overhang)));
    }

    private sealed class TitleLabel(string key) : LocalizedLabel(key, Theme.On(Tone.Coral, 60) with { LineHeight = 1.1f });
}
