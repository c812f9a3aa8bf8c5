namespace Fennox.Services.Web;

/// <summary>Uses real HTTP for an endpoint that has a configured address, and the stand-in for every other.</summary>
public sealed class WebService : IWebService
{
    public WebStandIn StandIn { get; } = new();

    public ServiceCall<WebReply> Start(WebRequest request)
    {
        if (AddressOf(request) is not { } address)
        {
            return StandIn.Start(request);
        }

        var cancellation = new CancellationTokenSource();
        // Abandoning the call cancels the token that the background send is given.
        var call = new ServiceCall<WebReply>(abandon: cancellation.Cancel);
        Task.Run(async () =>
            call.Complete(await HttpTransport.SendAsync(address, request, cancellation.Token))
        );
        return call;
    }

    public WebReply Send(WebRequest request, CancellationToken cancellation = default) =>
        AddressOf(request) is { } address
            ? HttpTransport.SendAsync(address, request, cancellation).GetAwaiter().GetResult()
            : StandIn.Send(request, cancellation);

    private static string? AddressOf(WebRequest request)
    {
        if (OutsideServices.Settings.AddressOf(request.Endpoint) is not { } configured)
        {
            return null;
        }

        // Trimming both sides leaves one slash at the join: "host/api/" and "/json" give
        // "host/api/json". A given address wins over this, but only for a configured endpoint.
        var withPath =
            request.Path.Length == 0
                ? configured
                : $"{configured.TrimEnd('/')}/{request.Path.TrimStart('/')}";
        return request.GivenAddress ?? withPath;
    }
}
