/*
 * Sends error reports through SlackLogger to a loopback server that plays the chat service, then
 * checks the requests and the log. A full report makes five requests: the alert, a reply in its
 * thread, a request for an upload address, the upload of the screenshot and its completion.
 * HealthyReply answers them, and the failure test swaps in a bad reply at one step. The replies
 * come from outside the game loop, so tests wait with UntilOtherThreads.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Web;
using Newtonsoft.Json.Linq;
using Orvella.Core;
using Orvella.Shell;

namespace Orvella.Tests.DevTools;

public sealed class SlackLoggerTests : EngineTest
{
    private const string Token = "token-for-tests";
    private const string UploadPath = "/signed-upload";

    private readonly LoopbackServer _chat = new();

    public SlackLoggerTests()
    {
        IdleApp.Create();
        OutsideServices.Settings.Endpoints[Endpoint.Chat] = _chat.Address;
        OutsideServices.Settings.Secrets["chat"] = Token;
        _chat.Respond = HealthyReply;
    }

    public override void Dispose()
    {
        _chat.Dispose();
        base.Dispose();
    }

    [Fact]
    public void An_error_is_posted_once_with_its_call_stack_and_a_screenshot_in_the_thread()
    {
        SlackLogger.Send(LogLevel.Exception, "The saw broke", "at Saw.Cut()");
        // The same error again: only five requests are expected below, so the repeat must not be
        // posted.
        SlackLogger.Send(LogLevel.Exception, "The saw broke", "at Saw.Cut()");
        UntilLogged("[SlackLogger] End");

        var requests = _chat.Requests;
        Assert.Equal(
            ["/message", "/message", "/upload-address", UploadPath, "/upload-complete"],
            requests.Select(request => request.Path.Split('?')[0])
        );
        // The token accompanies the calls to the chat but must not go to the upload address, which
        // comes out of a reply.
        Assert.All(
            requests,
            request =>
                Assert.Equal(
                    request.Path == UploadPath ? null : $"Bearer {Token}",
                    request.Headers.GetValueOrDefault("Authorization")
                )
        );

        var (alert, details, sharing) = (
            JObject.Parse(requests[0].Text),
            JObject.Parse(requests[1].Text),
            JObject.Parse(requests[4].Text)
        );
        Assert.Equal(
            ["channel", "text", "username", "icon_emoji", "thread_ts", "attachments"],
            alert.Properties().Select(field => field.Name)
        );
        Assert.Equal("🚨Exception:", alert.SelectToken("attachments[0].title"));
        Assert.Equal("```at Saw.Cut()```", details.SelectToken("attachments[0].text"));
        // The healthy reply uses the running request count as the message's ts. The details
        // therefore hang under alert "1", while the file is shared with the ts of the details,
        // "2".
        Assert.Equal(
            ("1", "2", "F1"),
            ($"{details["thread_ts"]}", $"{sharing["thread_ts"]}", $"{sharing.SelectToken("files[0].id")}")
        );

        var screenshot = File.ReadAllBytes(
            Assert.Single(Directory.GetFiles(DataFolder, "Fennox_screenshot_*.png"))
        );
        Assert.EndsWith($"&length={screenshot.Length}", requests[2].Path);
        // An index above zero also shows that other bytes precede the image, so the body is more
        // than the bare file.
        Assert.True(requests[3].Body.AsSpan().IndexOf(screenshot) > 0);
        AssertNothingSecretWasLogged();
    }

    /// <summary>
    /// Steps count from 0 in the order of the requests: step 2 is the upload address, here answered
    /// without a URL. The first case puts the token into the server's error text to check that it
    /// stays out of the log.
    /// </summary>
    [Theory]
    [InlineData(0, 200, $$"""{"ok":false,"error":"bad token {{Token}}"}""", "Send message failed. ")]
    [InlineData(0, 200, "<html>", "response parsing failed. ")]
    [InlineData(1, 500, "", "Send thread message failed. HTTP status 500")]
    [InlineData(2, 200, """{"ok":true}""", "[SlackLogger] Failed to get upload url. ")]
    [InlineData(3, 403, "", "[SlackLogger] Failed to upload file. ")]
    [InlineData(4, 200, "", "[SlackLogger.CompleteFileUpload] response parsing failed. ")]
    public void A_failed_step_is_logged_and_ends_the_report(int step, int status, string body, string line)
    {
        // The current request is already counted when the reply is made, so step 2 fails at a
        // count of 3.
        _chat.Respond = request => _chat.Requests.Count == step + 1 ? (status, body) : HealthyReply(request);

        // Started directly rather than through Send, to get a handle that tells when the report
        // has ended.
        var report = App.Coroutine(SlackLogger.Co_Send(LogLevel.Error, "The saw broke", ""))!;
        UntilOtherThreads(() => report.IsDone);

        Assert.Contains(Logged, logged => logged.Message.Contains(line));
        // A count of step + 1 shows that nothing was sent after the failure.
        Assert.Equal(step + 1, _chat.Requests.Count);
        AssertNothingSecretWasLogged();
    }

    [Fact]
    public void Without_a_chat_in_the_settings_nothing_happens()
    {
        OutsideServices.Settings.Endpoints.Clear();
        // Drops the lines logged during setup, so the check below sees only what Send causes.
        Logged.Clear();

        SlackLogger.Send(LogLevel.Error, "The saw broke", "");
        Seconds(1f);

        Assert.DoesNotContain(Logged, line => line.Message.Contains(nameof(SlackLogger)));
    }

    /// <summary>
    /// Of the five requests only the one for the upload address is a GET. Its reply points the
    /// upload back at this server, which is how UploadPath comes to be requested.
    /// </summary>
    private (int, string) HealthyReply(LoopbackServer.Request request) =>
        request.Method == "GET"
            ? (200, $$"""{"ok":true,"upload_url":"{{_chat.Address}}{{UploadPath}}","file_id":"F1"}""")
            : (200, $$"""{"ok":true,"ts":"{{_chat.Requests.Count}}"}""");

    private void UntilLogged(string line) =>
        UntilOtherThreads(() => Logged.Exists(logged => logged.Message == line));

    /// <summary>
    /// The server's address counts as secret too, which also covers the upload URL built from it.
    /// </summary>
    private void AssertNothingSecretWasLogged() =>
        Assert.DoesNotContain(
            Logged,
            line => line.Message.Contains(Token) || line.Message.Contains(_chat.Address)
        );
}
