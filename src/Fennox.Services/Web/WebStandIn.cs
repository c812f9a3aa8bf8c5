namespace Fennox.Services.Web;

/// <summary>Answers web requests inside the process, as a healthy host with nothing new to say would.</summary>
public sealed class WebStandIn : StandIn, IWebService
{
    private const string Country = "US";

    /// <summary>Makes the reply to a request that succeeds. It may be called from a background thread.</summary>
    public Func<WebRequest, WebReply> Respond { get; set; } = UsualReply;

    public ServiceCall<WebReply> Start(WebRequest request)
    {
        var call = Call(succeeded => ReplyTo(request, succeeded));
        if (Mode is StandInMode.Slow or StandInMode.Silent)
        {
            After((float)request.Timeout.TotalSeconds, () => call.Complete(WebReply.TimedOut));
        }

        return call;
    }

    public WebReply Send(WebRequest request, CancellationToken cancellation = default)
    {
        var delay = Mode switch
        {
            StandInMode.Slow => TimeSpan.FromSeconds(SlowSeconds),
            StandInMode.Silent => TimeSpan.MaxValue,
            _ => TimeSpan.Zero,
        };

        var timesOut = delay >= request.Timeout;
        if (cancellation.WaitHandle.WaitOne(timesOut ? request.Timeout : delay))
        {
            return WebReply.Abandoned;
        }

        return timesOut ? WebReply.TimedOut : ReplyTo(request, Mode != StandInMode.Failing);
    }

    private static WebReply UsualReply(WebRequest request) =>
        (request.Endpoint, request.Path) switch
        {
            (Endpoint.CountryLookup, "/json") => WebReply.Ok($$"""{"country":"{{Country}}"}"""),
            (Endpoint.CountryLookup, _) => WebReply.Ok(Country),

            // The packed sheets are the only ones there are.
            (Endpoint.Backend, _) when request.Method == HttpMethod.Get => WebReply.WithStatus(404),
            _ => WebReply.Ok("{}"),
        };

    private WebReply ReplyTo(WebRequest request, bool succeeded) =>
        succeeded ? Respond(request) : WebReply.Failed("The simulated host cannot be reached.");
}
