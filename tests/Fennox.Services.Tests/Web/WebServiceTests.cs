using Fennox.Engine.Scenes;
using Fennox.Services.Web;
using static Fennox.Testing.LoopbackServer;

namespace Fennox.Services.Tests.Web;

public class WebServiceTests : EngineTest
{
    private readonly WebService _web = new();

    [Fact]
    public void A_configured_endpoint_gets_real_requests()
    {
        using var server = new LoopbackServer("réponse");
        // The address ends in a slash and the request path begins with one; the join must give
        // "/api/post" with a single slash.
        OutsideServices.Settings.Endpoints[Endpoint.Chat] = server.Address + "/api/";

        var reply = _web.Send(
            WebRequest.PostJson(Endpoint.Chat, "/post", "\"é\"") with
            {
                BearerToken = "t0ken",
            }
        );
        // An upload goes to its own full address, so "/api" is absent from its path; the endpoint
        // only decides whether it may be sent.
        _web.Send(WebRequest.Upload(Endpoint.Chat, server.Address + "/slot", "a.png", "image/png", [1, 200]));

        var (post, upload) = (server.Requests[0], server.Requests[1]);
        Assert.Equal(WebReply.Ok("réponse"), reply);
        Assert.Equal(("POST", "/api/post", "\"é\""), (post.Method, post.Path, post.Text));
        Assert.Equal("application/json; charset=utf-8", post.Headers["Content-Type"]);
        Assert.Equal("Bearer t0ken", post.Headers["Authorization"]);
        Assert.Equal("/slot", upload.Path);
        Assert.Contains("filename=a.png", upload.Text);
    }

    [Fact]
    public void Without_an_endpoint_not_even_a_given_address_is_called()
    {
        using var server = new LoopbackServer();

        var reply = _web.Send(WebRequest.Upload(Endpoint.Chat, server.Address, "a.png", "image/png", [1]));

        // The skipped call counts as a success, so callers need no special case for an endpoint
        // that is not set.
        Assert.True(reply.IsSuccess);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(Manner.Answer, "503")]
    [InlineData(Manner.Refuse, "failed")]
    [InlineData(Manner.Rubbish, "InvalidResponse")]
    [InlineData(Manner.Stall, "timed out")]
    public void A_misbehaving_host_is_a_failed_reply_that_does_not_name_it(Manner manner, string error)
    {
        // Only the Answer manner gets as far as calling Respond, so the 503 matters to that case
        // alone.
        using var server = new LoopbackServer { Behaviour = manner, Respond = _ => (503, "") };
        OutsideServices.Settings.Endpoints[Endpoint.Backend] = server.Address;
        // Only the stalled case should time out; the others get 30 s so that a slow machine cannot
        // replace their error with a time-out.
        var timeout = TimeSpan.FromSeconds(manner == Manner.Stall ? 0.1 : 30);

        var call = _web.Start(WebRequest.Get(Endpoint.Backend, "/x") with { Timeout = timeout });
        UntilOtherThreads(() => call.IsDone);

        Assert.Contains(error, call.Result.Error);
        Assert.DoesNotContain("127.0.0.1", call.Result.Error);
    }

    [Fact]
    public void A_stalled_request_ends_when_it_is_abandoned()
    {
        using var server = new LoopbackServer { Behaviour = Manner.Stall };
        OutsideServices.Settings.Endpoints[Endpoint.Backend] = server.Address;
        var call = _web.Start(WebRequest.Get(Endpoint.Backend, "/x"));
        // Waits until the server holds the request, so that the disposal hits one under way and
        // not one still unsent.
        UntilOtherThreads(() => server.Requests.Count == 1);

        call.Dispose();
        UntilOtherThreads(() => call.IsDone);

        Assert.Equal(WebReply.Abandoned, call.Result);
    }

    /// <summary>
    /// Silent never answers, so its false can only come from the probe's own limit of 3 s; the 3.1
    /// s below reach just past it.
    /// </summary>
    [Theory]
    [InlineData(StandInMode.Prompt, true)]
    [InlineData(StandInMode.Failing, false)]
    [InlineData(StandInMode.Silent, false)]
    public void The_probe_answers_within_its_time_out(StandInMode mode, bool expected)
    {
        OutsideServices.Web = new WebStandIn { Mode = mode };
        // Null means that the probe has not reported, which would fail both expected values.
        bool? online = null;

        Build(root => root.Add(new Watchdog()))
            .StartRoutine(Connectivity.Probe(3f, result => online = result));
        Seconds(3.1f);

        Assert.Equal(expected, online);
    }

    /// <summary>
    /// Has no behaviour; the probe's routine just needs a component to run on.
    /// </summary>
    private sealed class Watchdog : Component;
}
