using System.Collections;
using System.Net.NetworkInformation;

namespace Fennox.Services.Web;

/// <summary>Finds out whether the internet can be reached. With no probe address configured, it always can.</summary>
public static class Connectivity
{
    /// <summary>False when the device has no network at all, so that probing is pointless.</summary>
    public static bool IsReachable
    {
        get
        {
            var address = OutsideServices.Settings.AddressOf(Endpoint.Connectivity);
            var needsNetwork = Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsLoopback;
            return !needsNetwork || NetworkInterface.GetIsNetworkAvailable();
        }
    }

    /// <summary>A routine that calls back with true when the probe address answers in time with success.</summary>
    public static IEnumerator Probe(float timeoutSeconds, Action<bool> callback)
    {
        if (!IsReachable)
        {
            callback(false);
            yield break;
        }

        var request = WebRequest.Head(Endpoint.Connectivity) with
        {
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
        };
        using var call = OutsideServices.Web.Start(request);
        yield return call.Wait();
        callback(call.Result.IsSuccess);
    }
}
