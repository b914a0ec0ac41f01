/*
 * Checks the path from the stars a player gives to what follows: a review, a mail with advice or
 * the store's page. The tests read the outcome from the events, the desktop review's report and
 * the addresses that the shell was asked to open. Support mail and store page are set on
 * AddressSettings after the launch and before the tap that uses them. Mail takes the one opened
 * address apart for the tests that write to support.
 */
using System.Globalization;
using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Rating;
using Tarnel.Game.Home.Settings;
using Tarnel.Game.Progress.Device;
using Tarnel.Platform.Review;

namespace Tarnel.Game.Tests;

public sealed class RatingTests : HomeTest
{
    private static LocalData Flags => GameGlobalData.LocalData;

    [Fact]
    public void FiveStarsAtTheTwentyFifthFindLeadToTheReview()
    {
        Game.LaunchWith().Robot.OpenMap(Town);
        Robot.FindUntil(25);
        Robot.Tap("RateView/btnStar5");
        // A different number from the five above, so that the assertions can tell the two apart:
        // the review's report must hold 4 and the rate_now event 5.
        Robot.Tap("ReviewOverlay/btnStar4");
        Robot.Tap("btnSend");
        Robot.Tap("RateView/btnOK");

        Assert.Equal(4, (int)Game.Report(DesktopReview.ReportName).Single()["stars"]!);
        Assert.Equal(["rate_imp type=\"level\"", "rate_now item_name=\"5\" type=\"level\""], Sent("rate_imp", "rate_now"));
        Assert.True(Flags.HaveRate5 && !Flags.canShowAppReview);
        Assert.Empty(Game.Shell.OpenedAddresses);
        // One more find proves that the level takes input again after the rating has closed.
        Robot.FindUntil(26);
    }

    [Fact]
    public void FewerStarsSendTheAdviceByMailWithoutTheDevicesSecret()
    {
        Game.LaunchWith(new Passes(Town)).Robot.GoHome();
        AddressSettings.Instance.supportMail = "help@game.example";
        ViewMgr.Instance.ShowView<RateView>();
        Robot.Tap("btnStar4");
        // The later choice replaces the four stars, so both the subject and the body must say 2.
        Robot.Tap("btnStar2");
        Robot.Tap("inputFieldAdviceContent");
        // The signs &, = and + have a meaning in a mail address. Left unescaped they would add
        // pieces to the split in Mail or change the text.
        Robot.Type("More cats&bcc=x+y");
        Robot.Tap("btnSubmit");
        Robot.Tap("btnOK");

        var (to, subject, body) = Mail();
        Assert.Equal(("mailto:help@game.example", $"Rate Feedback-Tarnel({PelmConfig.PELM_APP_VERSION},rate-2)"), (to, subject));
        Assert.StartsWith("More\u00A0cats&bcc=x+y\n--------------------\nRATING:2\nREPORTTIME:", body);
        Assert.Contains($"\nUSER_ID:{FirebaseUtil.CurrentUser!.UserId}\nLEVEL:1\n", body);
        Assert.Contains("\nCOIN:0\nHINT:3\nHOURGLASS:0\nPAYMENT(MONTHLY):no\nCOUNTRY:US\n", body);
        Assert.DoesNotContain(PelmConfig.PELM_DEVICE_ID, body);
    }

    /// <param name="clock">The clock, when it is not the usual one: past the end of the time stamps, where time stands still.</param>
    [Theory]
    [InlineData(null, 0, "yes")]
    [InlineData(null, 1, "no")]
    [InlineData(null, 12, "no")]
    [InlineData("2041-03-01T00:00:00Z", 0, "yes")]
    [InlineData("2041-03-01T00:00:00Z", 1, "yes")]
    public void TheContactMailTellsOfAPaymentInThisVeryMonth(string? clock, int monthsAgo, string answer)
    {
        // Set before the launch, so that the game runs on this clock from its start.
        if (clock is not null)
            Game.Clock.Now = DateTimeOffset.Parse(clock, CultureInfo.InvariantCulture);
        Game.LaunchWith().Robot.Tap("topBtnSetting");
        AddressSettings.Instance.supportMail = "help@game.example";
        // Twelve months back is the same month of another year and must give "no", so the month's
        // number alone is not enough. In 2041 both payment and present lie past the last time
        // stamp, so even a payment of the month before counts as one of this month.
        Flags.lastIAPTimestamp = TimeUtil.GetTimeStamp(WallClock.UtcNow.AddMonths(-monthsAgo).UtcDateTime);
        Robot.Tap("btnContactUs");

        Assert.Equal($"Feedback-Tarnel({PelmConfig.PELM_APP_VERSION})", Mail().Subject);
        Assert.Contains($"\nPAYMENT(MONTHLY):{answer}\n", Mail().Body);
    }

    /// <summary>A digit is a rating, 0 the close button; "r" marks those that the review follows.</summary>
    [Theory]
    [InlineData("5r 5r")]
    [InlineData("3 5 5r")]
    [InlineData("5r 0 5 5r")]
    public void TheReviewFollowsAnUnbrokenRecordOrAStreakOfFiveStars(string ratings)
    {
        // In "5r 0 5 5r" the first five is reviewed because no lower rating precedes it. The 0
        // breaks that record, so the next five gets no review, and the one after it does as the
        // second in a row.
        Game.LaunchWith();
        foreach (var rating in ratings.Split(' '))
        {
            ViewMgr.Instance.ShowView<RateView>();
            Robot.Tap(rating[0] == '0' ? "RateView/btnClose" : $"RateView/btnStar{rating[0]}");
            // Fewer stars lead to the advice form, which has to be submitted before the OK button
            // can be reached.
            if (rating[0] == '3')
                Robot.Tap("btnSubmit");

            Robot.Wait(0.2f);
            Assert.Equal(rating.EndsWith('r'), Robot.Sees<ReviewOverlay>());
            // The review lies over the rating view and has to go before OK is tapped; closing by
            // the cross leaves no OK to tap.
            if (rating.EndsWith('r'))
                Robot.PressBack();
            if (rating[0] != '0')
                Robot.Tap("btnOK");
        }

        // Closing counts as well: it is sent as a rating of "0", in its place among the others.
        Assert.Equal(ratings.Split(' ').Select(rating => rating[..1]), Game.Events("rate_now").Select(sent => sent["item_name"]));
    }

    [Fact]
    public void WithoutAReviewTheStorePageOpens()
    {
        // Registered before the game starts, so that the rating finds this service from the
        // beginning.
        Game.BeforeStart = host => host.Run.Services.Add<IReview>(new NoReview());
        Game.LaunchWith();
        AddressSettings.Instance.storePage = "https://store.example/app?id=";
        AppRating.Instance.RateAndReview(openStoreOnError: false);
        Robot.Wait(0.5f);
        Assert.Equal(["https://store.example/app?id=" + PelmConfig.PELM_APP_PACKAGE_NAME], Game.Shell.OpenedAddresses);
    }

    [Fact]
    public void TheReviewCanBeSetToWaitForSomeMoreFinds()
    {
        // The rating comes at find 1 and the review 3 finds later, so it must be absent at 3 and
        // present at 1 + 3 = 4.
        Game.Backend.SetRemoteValue("qv_game_rate", new { treasures_no = 1, finish_games = 2, app_review_treasures_no = 3 });
        Game.LaunchWith().Robot.OpenMap(Town);
        Robot.FindUntil(1);
        Robot.Tap("RateView/btnStar5");
        Robot.Tap("RateView/btnOK");
        Robot.FindUntil(3);
        Robot.Wait(0.5f);
        Assert.False(Robot.Sees<ReviewOverlay>());

        Robot.FindUntil(4);
        Robot.WaitFor<ReviewOverlay>();
    }

    /// <summary>
    /// Splits "mailto:address?subject=…&amp;body=…" into five pieces: the address, two names and
    /// their two values. The values are unescaped only after the split, so that separators within
    /// the text do not count. Fails unless exactly one address was opened.
    /// </summary>
    private (string To, string Subject, string Body) Mail()
    {
        var pieces = Game.Shell.OpenedAddresses.Single().Split('?', '&', '=');
        Assert.Equal((5, "subject", "body"), (pieces.Length, pieces[1], pieces[3]));
        return (pieces[0], Uri.UnescapeDataString(pieces[2]), Uri.UnescapeDataString(pieces[4]));
    }

    private sealed class NoReview : IReview
    {
        public Task<(ReviewError Error, ReviewTicket? Ticket)> Request() =>
            Task.FromResult<(ReviewError, ReviewTicket?)>((ReviewError.Unavailable, null));

        /// <summary>
        /// Request hands out no ticket, so a call to this would mean that its error was ignored.
        /// </summary>
        public Task<ReviewError> Launch(ReviewTicket ticket) => throw new InvalidOperationException("No ticket was given out.");
    }
}
