using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI.Scrolling;

namespace Tarnel.Engine.UI.Visuals;

/// <summary>
/// Text, with the tags of <see cref="Markup"/>. In a rectangle that is too small it wraps, then shrinks; what still
/// does not fit is drawn beyond the edges and reported by <see cref="Overflows"/>.
/// </summary>
public class Label(string text, TextStyle style) : Visual([])
{
    private TextStyle _style = style;
    private TextFitter? _fitter;

    public string Text { get; set => Rewrite(ref field, value ?? ""); } = text ?? "";

    public TextStyle Style
    {
        get => _style;
        set
        {
            var keepsShape = _style.HasShapeOf(value);
            _style = value;
            if (!keepsShape)
                ForgetShape();
        }
    }

    public override Color Color
    {
        get => _style.Color;
        set => _style = _style with { Color = value };
    }

    public float FontSize
    {
        get => _style.Size;
        set => Style = _style with { Size = value };
    }

    public bool Wraps { get; set => Rewrite(ref field, value); } = true;

    /// <summary>Switched off, tags are shown as they are written: for text that a player typed.</summary>
    public bool ReadsMarkup { get; set => Rewrite(ref field, value); } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Fitter.Spans.Where(span => span.Picture is null).Select(span => span.Text));

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Shown.FontSize;

    public int LineCount => Shown.Lines.Count;

    /// <summary>Even at its smallest the text is too large for the rectangle, or has to break inside a word.</summary>
    public bool Overflows => !Shown.FitsIn(Inner.Size);

    /// <summary>Some of the text lies beyond the screen or a mask. What can be scrolled into sight does not count.</summary>
    public bool IsCutOff
    {
        get
        {
            var ink = TextRect.Inset(new Edges(1, Shown.Leading / 2)).Transformed(LocalToScreen);
            var masks = Lineage().OfType<Mask>().ToList();
            var frames = masks.TakeWhile(mask => mask is not ScrollView).Select(mask => mask.ScreenRect);
            return (masks.Exists(mask => mask is ScrollView) ? frames : frames.Append(Screen.Bounds))
                .Any(frame => !frame.Contains(ink.Min) || !frame.Contains(ink.Max));
        }
    }

    /// <summary>The local rectangle that the lines take up.</summary>
    public Rect TextRect => new(Inner.PointAt(Align) - Shown.Size * Align, Shown.Size);

    protected override Rect DrawnRect => FillAmount < 1 ? TextRect : TextRect.Grown(FontSize / 2);

    private protected override bool CanBeNarrowed => true;

    private protected override bool CanBeLowered => true;

    private TextFitter Fitter => _fitter ??= new TextFitter(ReadsMarkup ? Markup.Parse(Text) : [new TextSpan(Text)], _style, Wraps);

    private ShapedText Shown => Fitter.FitInto(Inner.Size);

    /// <summary>In a mirrored layout the text keeps to the side of the screen that it reads from.</summary>
    private Vector2 Align => IsMirrored ? _style.Align with { X = 1 - _style.Align.X } : Shown.AlignOf(_style.Align);

    /// <summary>Shrinks the text in place of wrapping it.</summary>
    public Label OneLine() => this.Do(label => label.Wraps = false);

    /// <summary>Where the text stands in the rectangle; one of <see cref="Anchor"/>.</summary>
    public Label Aligned(Vector2 anchor) => this.Do(label => label.Style = label.Style with { Align = anchor });

    protected override void Draw(Painter painter) => Shown.Draw(painter, TextRect, _style, Align.X);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _fitter?.Dispose();
        _fitter = null;
    }

    private protected override float MeasureWidth() => Fitter.Natural.Size.X;

    private protected override float MeasureHeight(float width) => Fitter.HeightAt(width);

    private void Rewrite<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        ForgetShape();
    }

    private void ForgetShape()
    {
        _fitter?.Dispose();
        _fitter = null;
        InvalidateContent();
    }
}
