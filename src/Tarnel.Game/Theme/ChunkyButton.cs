using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Game.Theming;

/// <summary>The kit's button: a coloured face with a darker lower edge, a caption, and perhaps an icon.</summary>
public sealed class ChunkyButton : Button
{
    private readonly Picture _face;

    internal ChunkyButton(Tone tone, LocalizedLabel caption, Picture? icon)
    {
        (Caption, Icon) = (caption, icon);
        _face = new Picture().Fill().Floating();
        Content = new Row(Theme.SmallGap, icon, caption.FillHeight()).Fill();
        this.With(_face, Content).Padded(new Edges(30, 14, 30, 28));
        Tone = tone;
    }

    public LocalizedLabel Caption { get; }

    public Picture? Icon { get; }

    /// <summary>The row of the icon and the caption, which may be given more.</summary>
    public Row Content { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _face.Sprite = Kit.ButtonFace(value);
            Caption.Style = Theme.On(value, Caption.FontSize) with { LineHeight = Caption.Style.LineHeight };
        }
    }

    /// <summary>Keeps the caption in a field, for a view that writes it.</summary>
    public ChunkyButton WithCaption(out Label caption)
    {
        caption = Caption;
        return this;
    }
}
