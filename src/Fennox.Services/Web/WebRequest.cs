using System.Net.Http.Headers;
using System.Text;

namespace Fennox.Services.Web;

/// <summary>One request to an endpoint; the path is added to the endpoint's configured address.</summary>
public sealed record WebRequest(HttpMethod Method, Endpoint Endpoint, string Path)
{
    /// <summary>Makes the body, if there is one.</summary>
    public Func<HttpContent>? Content { get; init; }

    public string? BearerToken { get; init; }

    /// <summary>A full address that the endpoint itself handed out, such as for an upload; replaces the path.</summary>
    public string? GivenAddress { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    public static WebRequest Get(Endpoint endpoint, string path) => new(HttpMethod.Get, endpoint, path);

    public static WebRequest Head(Endpoint endpoint) => new(HttpMethod.Head, endpoint, "");

    public static WebRequest PostJson(Endpoint endpoint, string path, string json) =>
        new(HttpMethod.Post, endpoint, path) { Content = () => Json(json) };

    public static WebRequest PutJson(Endpoint endpoint, string path, string json) =>
        new(HttpMethod.Put, endpoint, path) { Content = () => Json(json) };

    /// <summary>Posts a multipart form whose one field, "file", holds the bytes.</summary>
    public static WebRequest Upload(
        Endpoint endpoint,
        string address,
        string fileName,
        string mediaType,
        byte[] bytes
    ) =>
        new(HttpMethod.Post, endpoint, "")
        {
            GivenAddress = address,
            Content = () => Form(fileName, mediaType, bytes),
        };

    /// <summary>Leaves out the token and the addresses, so that a request is safe to log.</summary>
    public override string ToString() => $"{Method} {Endpoint}";

    private static StringContent Json(string json) => new(json, Encoding.UTF8, "application/json");

    private static MultipartFormDataContent Form(string fileName, string mediaType, byte[] bytes)
    {
        var file = new ByteArrayContent(bytes)
        {
            Headers = { ContentType = new MediaTypeHeaderValue(mediaType) },
        };
        return new MultipartFormDataContent { { file, "file", fileName } };
    }
}
