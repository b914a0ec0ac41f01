namespace Tarnel.Platform.Review;

/// <summary>The store's review, shown inside the game. The game never learns what the player gave.</summary>
public interface IReview
{
    /// <summary>Obtains what one launch needs.</summary>
    Task<(ReviewError Error, ReviewTicket? Ticket)> Request();

    /// <summary>Shows the review, and completes when it has gone.</summary>
    Task<ReviewError> Launch(ReviewTicket ticket);
}

/// <summary>Good for one launch.</summary>
public sealed class ReviewTicket;

public enum ReviewError
{
    None,
    Unavailable,
    InvalidTicket,
}
