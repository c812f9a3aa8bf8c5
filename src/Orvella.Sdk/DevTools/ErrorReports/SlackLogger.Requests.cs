using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json;

namespace Orvella.Core;

public static partial class SlackLogger
{
    private const string Withheld = "***";

    private static string SLACK_TOKEN => OutsideServices.Settings.Secret("chat");

    // Paths below the chat endpoint's address.
    private static string SLACK_API_URL => OutsideServices.Settings.Link("chatMessage", "/message");

    private static string SLACK_FILE_GET_UPLOAD_URL =>
        OutsideServices.Settings.Link("chatUploadAddress", "/upload-address");

    private static string SLACK_FILE_COMPLETE_URL =>
        OutsideServices.Settings.Link("chatUploadComplete", "/upload-complete");

    private static ServiceCall<WebReply> StartWithToken(WebRequest request) =>
        OutsideServices.Web.Start(request with { BearerToken = SLACK_TOKEN });

    private static ServiceCall<WebReply> PostJson(string path, object body) =>
        StartWithToken(
            WebRequest.PostJson(Endpoint.Chat, path, JsonConvert.SerializeObject(body, WireFormat))
        );

    /// <summary>The reply's record; none, after a log line, if it holds something else.</summary>
    private static T? Read<T>(WebReply reply, string tag)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(reply.Text, WireFormat)
                ?? throw new JsonException("The reply is empty.");
        }
        catch (JsonException error)
        {
            Note($"{tag} response parsing failed. {error.Message}");
            return null;
        }
    }

    /// <summary>Never an error line, which would be reported in its turn. A reply may quote the token back.</summary>
    private static void Note(string line) =>
        Log.Info(SLACK_TOKEN.Length > 0 ? line.Replace(SLACK_TOKEN, Withheld) : line);
}
