using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;

namespace Tarnel.Engine.Tests;

public class LabelTests : InterfaceTest
{
    private const string Sentence = "Find all the hidden things in the busy market";

    /// <summary>
    /// Tags may close in crossed order, stay open or close nothing. In the third row the break
    /// becomes a line feed, while the picture and the stray closing tag leave no character. In the
    /// last row the unknown tag and the bad values stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#f85959ff>3</b></color> left", "3 left")]
    [InlineData("<color=\"#666666\">open <size=120%>end", "open end")]
    [InlineData("a<br>b <sprite name=\"coin\"></color>", "a\nb ")]
    [InlineData("1 < 2 <odd> <color=nothing> <size=-4>", "1 < 2 <odd> <color=nothing> <size=-4>")]
    public void Known_tags_are_read_and_the_rest_is_text(string text, string plain) =>
        Assert.Equal(plain, new Label(text, Body).PlainText);

    [Fact]
    public void Tags_change_colour_size_and_weight_and_show_pictures()
    {
        // A null answer means that there is no such picture, as for "unknown" below.
        Fonts.InlinePictures = name => name == "coin" ? Swatch(SKColors.Lime) : null;
        // The first letter is red, and after the closing tag the second falls back to the blue of
        // the style, with the lime picture between them.
        Show(new Label("<color=#ff0000>H</color><sprite=coin>H<sprite=unknown>", Body with { Size = 100, Color = Blue }));

        Assert.True(MeanX(SKColors.Red) < MeanX(SKColors.Lime) && MeanX(SKColors.Lime) < MeanX(SKColors.Blue));
        Assert.True(WidthOf("<b>market</b>") > WidthOf("market"));
        // Both halves come out at 80: the first is given outright, the second is 200% of the 40 in
        // Body. The word is thus twice as wide as usual.
        Assert.Equal(2 * WidthOf("market"), WidthOf("<size=80>mar</size><size=200%>ket"), 3f);

        static float WidthOf(string text) => new Label(text, Body).Width;
    }

    /// <summary>
    /// Words of a right-to-left script run from the right, but the digits of a number keep their
    /// order, also across "/" and ":". The row with USD5 begins with Latin letters and still runs
    /// from the right, so the first letter alone does not settle the direction.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>one</color> <color=#0000ff>two</color>", true)]
    [InlineData("<color=#ff0000>שלום</color> <color=#0000ff>עולם</color>", false)]
    [InlineData("<color=#ff0000>وجدت</color> <color=#0000ff>12</color>", false)]
    [InlineData("وجدت <color=#ff0000>1</color><color=#0000ff>2</color> قطعة", true)]
    [InlineData("<color=#ff0000>USD5</color> <color=#0000ff>לשבוע</color>", false)]
    [InlineData("وجدت <color=#ff0000>3</color>/<color=#0000ff>10</color>", true)]
    [InlineData("נותרו <color=#ff0000>01</color>:<color=#0000ff>30</color>", true)]
    public void Words_and_digits_stand_in_the_order_of_their_script(string text, bool redIsLeft)
    {
        Show(new Label(text, Body with { Size = 100 }));

        Assert.Equal(redIsLeft, MeanX(SKColors.Red) < MeanX(SKColors.Blue));
    }

    [Theory]
    [InlineData("Music", false)]
    [InlineData("3/10", false)]
    [InlineData("מוזיקה", true)]
    [InlineData("الموسيقى", true)]
    public void Left_aligned_text_stands_where_its_reader_begins(string text, bool atTheRight)
    {
        // The centred copy is the mark to measure from: the blue text lies to its right only if it
        // starts at the right edge of its 900 units. "3/10" has no letters and starts at the left.
        var centred = new Label($"<color=#ff0000>{text}", Body with { Size = 100 });
        Show(new Column(0, centred, new Label(text, Body with { Size = 100, Color = Blue }).Aligned(Anchor.Left).Wide(900)));

        Assert.Equal(atTheRight, MeanX(SKColors.Blue) > MeanX(SKColors.Red));
    }

    [Fact]
    public void Thai_wraps_between_its_words_and_never_inside_one()
    {
        // The zero-width space marks where a word ends, so the first text can break there, while
        // the same letters without it cannot. MinSize equals the style's size, which keeps the
        // label from shrinking until it fits.
        Assert.False(Show(new Label("นาฬิกาทราย\u200Bนาฬิกาทราย", Body with { MinSize = 40 }).Sized(260, 200)).Overflows);
        Assert.True(Show(new Label("นาฬิกาทรายนาฬิกาทราย", Body with { MinSize = 40 }).Sized(260, 200)).Overflows);
    }

    [Fact]
    public void Every_script_of_the_game_has_glyphs_and_lines_of_one_height()
    {
        string[] texts = ["Größe", "Найди", "Βρες", "Tìm đồ vật", "ابحث ١٢", "מצא", "ค้นหา\u200Bสิ่งของ", "寻找隱藏", "隠れた物", "숨은 물건"];

        Assert.All(texts, text => Assert.True(Fonts.CanDraw(text), text));
        Assert.All(texts, text => Assert.Equal(52, new Label(text, Body).Height, 0.01f));
        // A hieroglyph, which the fonts lack, shows that CanDraw can also say no.
        Assert.False(Fonts.CanDraw("\U00013000"));
    }

    [Fact]
    public void Text_wraps_in_a_column_and_pushes_what_follows()
    {
        // The fixed element takes 50 of the 400, which leaves 350 for the label.
        var column = Show(new Column(0, new Row(0, new Element().Sized(50), new Label("Short", Body).As(out Label label))).Wide(400));
        Assert.Equal(52, column.Height, 0.01f);

        label.Text = Sentence;

        // The label grows by lines and keeps its size of 40: three lines of 52 make the 156 that
        // the column must take on at once.
        Assert.Equal((3, 40, false), (label.LineCount, label.ShownSize, label.Overflows));
        Assert.Equal(0, Vector2.Distance(new Vector2(350, 156), label.Size), 0.01f);
        Assert.Equal(156, column.Height, 0.01f);
    }

    [Fact]
    public void A_text_is_laid_out_alike_whatever_was_shaped_before_it()
    {
        (string Text, float Width, bool Wraps)[] texts =
            [(Sentence, 300, true), ("נותרו 01:30 לסיום המשחק", 200, true), ("23:59:52", 900, false)];

        var forwards = texts.Select(Layout).ToList();
        // The second Reverse puts the results back in the first order, so that the lists can be
        // compared item by item.
        var backwards = texts.Reverse().Select(Layout).Reverse().ToList();

        Assert.Equal(forwards, backwards);
        Assert.Equal([4, 4, 1], forwards.Select(layout => layout.Lines));

        static (int Lines, float Size, Rect Place) Layout((string Text, float Width, bool Wraps) text)
        {
            var label = new Label(text.Text, Body) { Wraps = text.Wraps }.Sized(text.Width, 400);
            return (label.LineCount, label.ShownSize, label.TextRect);
        }
    }

    /// <summary>
    /// At 900 wide the size stays 40 although a line is 52 high and the button only 44. A single
    /// word cannot wrap, so it shrinks despite the height of 400. At 200 wide the size stops at 24
    /// and the rest overflows.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 900, 44, 40, 40, false)]
    [InlineData(Sentence, 700, 44, 28, 36, false)]
    [InlineData("Wimmelbildspiel", 250, 400, 28, 36, false)]
    [InlineData(Sentence, 200, 44, 24, 24, true)]
    public void Text_shrinks_to_fit_its_button_and_tells_when_it_cannot(
        string text, float width, float height, float least, float most, bool overflows)
    {
        Show(new Button(new Row(0, new Label(text, Body).As(out Label label))).Sized(width, height));

        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Text_is_cut_off_by_the_screen_or_a_mask_but_not_by_a_list()
    {
        // The labels float, so they keep their own width and stick out of the mask and the list
        // that hold them.
        Label[] labels = [.. Enumerable.Range(0, 4).Select(_ => new Label(Sentence, Body).Floating())];
        Show(labels[0]);
        Show(labels[1].At(400, 0));
        Show(new Mask(0, labels[2]).Sized(300));
        Show(new ScrollView(Axis.Vertical, new Element(labels[3]).Tall(9000)).Fill());

        // In order: centred and whole, pushed 400 over the right edge, cut by a mask 300 wide, and
        // in a list, where what is hidden can be scrolled to.
        Assert.Equal([false, true, true, false], labels.Select(label => label.IsCutOff));
    }

    /// <summary>
    /// Among these are a lone surrogate, a sign that no font holds, an accent with no letter before
    /// it, and tags around nothing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n\n")]
    [InlineData("\u200F\t\r\n\uD800\U00013000\u0301")]
    [InlineData("a\u200B\u200Bb<b></b>")]
    public void Odd_text_in_no_room_neither_fails_nor_hides_its_neighbour(string text)
    {
        Show(new Label(text, Body).Sized(0).At(0, 500));
        Show(new Label(text, Body).At(0, 500));
        Show(new Box(Red).Sized(20));

        // The labels stand 500 above the middle, so the box must still show there, whatever their
        // text did.
        Assert.Equal([SKColors.Red], ColorsAt((0, 0)));
    }

    private double MeanX(SKColor color)
    {
        using var picture = Host.Picture();
        // The index modulo the width is the column: in a picture 100 wide, pixel 205 lies in
        // column 5. Only exact matches count, so blended edges are left out, and Average throws
        // when the colour is missing, which fails the test.
        return picture.Pixels.Index().Where(pixel => pixel.Item == color).Average(pixel => pixel.Index % picture.Width);
    }
}
