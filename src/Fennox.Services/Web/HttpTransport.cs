/*
 * Sends a request over one shared HttpClient and turns the outcome into a WebReply: a status with
 * its body, a timeout, an abandonment or a failure. Callers therefore read errors from the reply
 * and need not catch them. ServiceSettings uses IsWebAddress to drop unusable endpoints while it
 * loads.
 */
using System.Net.Http.Headers;
using System.Text;
using Fennox.Engine.Diagnostics;

namespace Fennox.Services.Web;

/// <summary>The only code that opens a network connection.</summary>
[ProcessWide]
internal static class HttpTransport
{
    /// <summary>
    /// 8,388,608 bytes. The client buffers the whole body, so a longer one throws and ends as a
    /// failed reply.
    /// </summary>
    private const int MaxReplyBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The client's own timeout is off because each request brings its own, which SendAsync
    /// applies.
    /// </summary>
    private static readonly HttpClient Client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static async Task<WebReply> SendAsync(
        string address,
        WebRequest request,
        CancellationToken cancellation
    )
    {
        // Cancelled by the caller or by the timeout, whichever comes first, and it covers reading
        // the body as well as sending.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(request.Timeout);

        try
        {
            using var message = ToMessage(address, request);
            using var response = await Client.SendAsync(message, limit.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            return WebReply.WithStatus((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (OperationCanceledException)
        {
            // Both causes throw the same exception, so the caller's own token tells them apart.
            // When both have happened, the reply is Abandoned.
            return cancellation.IsCancellationRequested ? WebReply.Abandoned : WebReply.TimedOut;
        }
        catch (Exception error)
        {
            // Only the kind of failure: the message names the host, and callers log this text.
            var kind = (error as HttpRequestException)?.HttpRequestError.ToString() ?? error.GetType().Name;
            return WebReply.Failed($"The request failed ({kind}).");
        }
    }

    private static HttpRequestMessage ToMessage(string address, WebRequest request)
    {
        // Content is built anew for each message, because disposing the message disposes its
        // content too.
        var message = new HttpRequestMessage(request.Method, address) { Content = request.Content?.Invoke() };
        if (!string.IsNullOrEmpty(request.BearerToken))
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", request.BearerToken);
        }

        return message;
    }
}
