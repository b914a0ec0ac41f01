using Tarnel.Platform.Reports;

namespace Tarnel.Platform.Review;

/// <summary>Shows the review and reports, once, the stars given, or none.</summary>
public delegate void ReviewSheet(Action<int?> answer);

/// <summary>Asks with the game's own sheet, and keeps the stars in a report on this machine.</summary>
public sealed class DesktopReview(ReviewSheet sheet) : IReview
{
    public const string ReportName = "reviews";

    private readonly HashSet<ReviewTicket> _unused = [];

    public Task<(ReviewError Error, ReviewTicket? Ticket)> Request()
    {
        var ticket = new ReviewTicket();
        _unused.Add(ticket);
        return Task.FromResult<(ReviewError, ReviewTicket?)>((ReviewError.None, ticket));
    }

    public Task<ReviewError> Launch(ReviewTicket ticket)
    {
        if (!_unused.Remove(ticket))
            return Task.FromResult(ReviewError.InvalidTicket);

        var closed = new TaskCompletionSource<ReviewError>();
        sheet(stars =>
        {
            if (stars is not null)
                JsonLinesLog.Named(ReportName).Append(new { stars });
            closed.SetResult(ReviewError.None);
        });
        return closed.Task;
    }
}
