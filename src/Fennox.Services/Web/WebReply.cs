namespace Fennox.Services.Web;

/// <summary>The outcome of a web request. The error names no address, so it may be logged.</summary>
/// <param name="StatusCode">The HTTP status, or 0 when no reply came.</param>
public sealed record WebReply(int StatusCode, string Text, string? Error)
{
    public static WebReply TimedOut => Failed("The request timed out.");
    public static WebReply Abandoned => Failed("The request was abandoned.");

    public bool IsSuccess => Error is null;

    public static WebReply Ok(string text) => WithStatus(200, text);

    public static WebReply WithStatus(int statusCode, string text = "") =>
        new(statusCode, text, statusCode is >= 200 and < 300 ? null : $"HTTP status {statusCode}");

    public static WebReply Failed(string error) => new(0, "", error);
}
