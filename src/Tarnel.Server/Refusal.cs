/*
 * Builds exceptions but throws none, so callers must write "throw" themselves.
 * ServerApp.AnswerRefusals catches them and, unless the response has started, sends the status
 * with the message as "error", so the client reads that text.
 */
namespace Tarnel.Server;

/// <summary>The ways to turn a request down. Thrown from anywhere, each becomes an answer with its status.</summary>
internal static class Refusal
{
    public static BadHttpRequestException Malformed(string why) => new(why, StatusCodes.Status400BadRequest);

    public static BadHttpRequestException Unauthorized(string why) => new(why, StatusCodes.Status401Unauthorized);

    public static BadHttpRequestException Forbidden(string why) => new(why, StatusCodes.Status403Forbidden);

    public static BadHttpRequestException NotFound(string why) => new(why, StatusCodes.Status404NotFound);

    public static BadHttpRequestException TooLarge(string why) => new(why, StatusCodes.Status413PayloadTooLarge);

    public static BadHttpRequestException NotOffered(string why) => new(why, StatusCodes.Status501NotImplemented);

    /// <summary>
    /// Used when the remote values file cannot be read; the details go to the log instead.
    /// </summary>
    public static BadHttpRequestException Unavailable(string why) => new(why, StatusCodes.Status503ServiceUnavailable);
}
