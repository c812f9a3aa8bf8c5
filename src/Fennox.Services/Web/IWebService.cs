namespace Fennox.Services.Web;

/// <summary>Sends web requests. Every failure comes back as a reply; nothing is thrown.</summary>
public interface IWebService
{
    /// <summary>Sends from the main thread, without blocking it.</summary>
    ServiceCall<WebReply> Start(WebRequest request);

    /// <summary>Sends from a background thread and blocks it until the reply, the time-out or the cancellation.</summary>
    WebReply Send(WebRequest request, CancellationToken cancellation = default);
}
