/*
 * Checks how ChallengeLevelConfig.GetColor reads hexadecimal digits, and that unreadable text or a
 * name without an entry gives opaque white.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;

namespace Tarnel.Game.Tests;

/// <summary>The colours in which balloons burst, as a level's settings write them.</summary>
public sealed class BalloonColourTests
{
    /// <summary>
    /// Short forms double each digit: "f808" becomes ff, 88, 00 and an alpha of 0x88, which is 136
    /// / 255 or about 0.53.
    /// </summary>
    [Theory]
    [InlineData("f80", 0xff8800, 1)]
    [InlineData("f808", 0xff8800, 0x88 / 255f)]
    [InlineData("3366cc", 0x3366cc, 1)]
    [InlineData("3366cc80", 0x3366cc, 0x80 / 255f)]
    [InlineData("f8", 0xffffff, 1)]
    [InlineData("ggg", 0xffffff, 1)]
    [InlineData("", 0xffffff, 1)]
    public void EveryFormOfDigitsIsReadAndWhatCannotBeReadIsWhite(string digits, uint rgb, float alpha)
    {
        var settings = new ChallengeLevelConfig { colors = new() { ["balloon1"] = digits } };

        Assert.Equal(Color.Rgb(rgb).WithAlpha(alpha), settings.GetColor("balloon1"));
        Assert.Equal(Color.White, settings.GetColor("balloon2"));
    }
}
