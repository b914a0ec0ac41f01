/*
 * Tests small helpers for time stamps, numbers, curves, rectangles, lists and rewards, mostly at
 * the edges of their ranges. They share little but the bare run, whose clock and zone the time
 * tests set and whose frames move the parabola.
 */
using System.Globalization;
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Tests;

public sealed class UtilityTests : BareRunTest
{
    [Fact]
    public void TimeStampsFollowTheRunsClockAndZone()
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "");
        Host.Clock.Now = DateTimeOffset.UnixEpoch.AddSeconds(0.9);

        // Parts of a second are cut off, not rounded: 0.9 gives 0.
        Assert.Equal(0, TimeUtil.GetCurrentTimeStamp());
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), TimeUtil.ConvertTimeSpanToLocalTime(0));
        // A time without a kind is read in the run's zone, so 8:01 in the east is sixty seconds;
        // the UTC time below gives the same without a shift.
        Assert.Equal(60, TimeUtil.GetTimeStamp(new DateTime(1970, 1, 1, 8, 1, 0)));
        Assert.Equal(60, TimeUtil.GetTimeStamp(DateTime.UnixEpoch.AddMinutes(1)));
        // Sixteen hours after the epoch it is midnight in a zone eight hours ahead, and so already
        // the next day.
        Assert.False(TimeUtil.IsToday(16 * TimeUtil.HOUR_TO_SECOND));
    }

    /// <summary>
    /// The rows lie at and just past both ends. The first is the lowest value an int can hold,
    /// which still gives zero, and the last is two to the power of 32, which would wrap to zero.
    /// </summary>
    [Theory]
    [InlineData("1901-12-13T20:45:52Z", 0)]
    [InlineData("1969-12-31T23:59:59Z", 0)]
    [InlineData("2038-01-19T03:14:07Z", int.MaxValue)]
    [InlineData("2038-01-19T03:14:08Z", int.MaxValue)]
    [InlineData("2106-02-07T06:28:16Z", int.MaxValue)]
    public void TimeStampsStandAtTheEndsOfTheirRangeRatherThanWrapAround(string now, int stamp)
    {
        Host.Clock.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        Assert.Equal(stamp, TimeUtil.GetCurrentTimeStamp());
        // The sum stays at the maximum too, where a stamp above zero would overflow.
        Assert.Equal(int.MaxValue, TimeUtil.AddSeconds(stamp, int.MaxValue));
    }

    /// <summary>
    /// Numbers are rounded to hundredths, as 1.236 to 1.24, unless that would lift them to a round
    /// tenth: 2.999 would become 3 and is shown as 2.99.
    /// </summary>
    [Theory]
    [InlineData(2.999, 2.99)]
    [InlineData(1.2, 1.2)]
    [InlineData(1.236, 1.24)]
    public void ANumberIsNeverRoundedUpToARoundTenth(double number, double shown) => Assert.Equal(shown, TimeUtil.FormatDouble(number));

    [Fact]
    public void AParabolaRisesAboveItsChordAndLands()
    {
        var (flier, highest, hasLanded) = (new SceneObject(), 0f, false);
        CurveUtil.DoParabolaMove(flier, Vector2.Zero, new Vector2(8, 0), angle: 90, time: 1, () => hasLanded = true)
            .OnUpdate(() => highest = Math.Max(highest, flier.Position.Y));
        Host.StepSeconds(1.1f);

        // With this angle the top lies at a quarter of the chord, 8 / 4 = 2; the tolerance allows
        // for frames that miss the exact top.
        Assert.Equal(2, highest, 0.02f);
        Assert.Equal((new Vector2(8, 0), true), (flier.Position, hasLanded));
    }

    [Fact]
    public void RectanglesThatOnlyTouchDoNotOverlap()
    {
        // The square reaches from -1 to 1 on both axes. The other gives its edges as left, right,
        // top and bottom, so both meet at x = 1 alone.
        var (square, beside) = (new MyRect(Vector2.Zero, 2, 2), new MyRect(1, 3, 4, 0));

        Assert.False(square.Include(beside));
        Assert.True(square.Include(new MyRect(0.9f, 3, 4, 0)));
        Assert.Equal(new MyRect(-1, 3, 4, -1), MyRect.AddMyRect([square, beside]));
    }

    [Fact]
    public void ListOperationsHaveAnswersAtTheirEdges()
    {
        List<int> numbers = [1, 2, 3, 2];
        ListUtil.RemoveDifferenceSet(numbers, [2]);

        Assert.Equal([2, 2], numbers);
        Assert.Equal(-1, ListUtil.Find(numbers, number => number == 3));
        // "first" and "later" are equally long, and the earlier one wins the tie.
        Assert.Equal("first", ListUtil.FindMaxItem(["a", "first", "later"], (a, b) => a.Length - b.Length));
        // The draw is random, so it is repeated; with 7 to be avoided only 5 may come.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(5, ListUtil.RandomOneAvoid([5, 7], avoid: 7, fallback: 0)));
    }

    /// <summary>
    /// The id may be a name or a number, and the count may be negative. Text that cannot be read
    /// gives the default id and zero instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("Magnifier,2", PropsType.Magnifier, 2)]
    [InlineData("90000,-5", PropsType.Coin, -5)]
    [InlineData("coin,many", default(PropsType), 0)]
    public void ARewardIsReadFromItsText(string text, PropsType id, int count) =>
        Assert.Equivalent(new BonusItem(id, count), new BonusItem(text));
}
