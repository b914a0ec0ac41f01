/// <summary>A line of what an offer gives: a picture and its texts, mirrored in languages that read from the right.</summary>
internal sealed class BenefitRow : Row
{
    private readonly Picture _icon;
    private readonly Column _texts;

    public BenefitRow(string icon, params IEnumerable<Element?> texts) : base(Theme.Gap) =>
        this.With(_icon = Kit.Icon(icon, 88), _texts = Kit.Column(0, texts).FillWidth()).FillWidth();

    public void SetDirection(bool isRightToLeft)
    {
        var side = isRightToLeft ? Anchor.Right : Anchor.Left;
        _icon.SiblingIndex = isRightToLeft ? 1 : 0;
        _texts.Aligned(side);
        foreach (var label in _texts.Tree().OfType<Label>())
            label.Aligned(side);
    }
}
